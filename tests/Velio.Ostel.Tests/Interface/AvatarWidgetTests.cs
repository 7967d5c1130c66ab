/*
 * Checks how an avatar's look becomes pictures on its layers, and how a piece button reports its
 * choice. Customize and the single update methods of UICharacter turn ids into catalogue sprites,
 * and the tests read back the sprite names from the node tree. AvatarTestController passes a look
 * on to the same kind of character.
 */
using Velio.Avatar;
using Velio.Navigation.Avatar;
using Velio.Theme;

namespace Velio.Ostel.Tests.Interface;

public sealed class AvatarWidgetTests
{
    private static readonly AvatarCustomization Explorer =
        new() { SkinId = "5", HairId = "puffs_black", ClothesId = "explorer", AccessoriesId = "binoculars" };

    /// <summary>
    /// The order is that of drawing: skin at the back, then clothes, hair and accessory.
    /// </summary>
    private static readonly string[] ExplorerPictures =
        ["avatar/skin_5", "avatar/clothes_explorer", "avatar/hair_puffs_black", "avatar/accessory_binoculars"];

    [Fact]
    public void A_look_is_drawn_back_to_front_and_unknown_ids_give_the_fallbacks()
    {
        using var host = new HeadlessHost();
        var avatar = host.Add(Kit.AvatarPortrait("Portrait", 200)).Get<UICharacter>();
        var catalogue = AvatarData.Instance;

        avatar.Customize(Explorer);
        Assert.Equal(ExplorerPictures, Pictures(avatar.Node));

        // Only the hair id is unknown; the others are not given, which leads to fallbacks as well.
        // The accessory has none, so its layer has no sprite and turns transparent.
        avatar.Customize(new AvatarCustomization { HairId = "unheard of" });
        Assert.Equal(
            [catalogue.FallbackSkinSprite!.Name, catalogue.FallbackClothesSprite!.Name, catalogue.FallbackHairSprite!.Name, null],
            Pictures(avatar.Node));
        Assert.Equal(Color.Clear, avatar.Accessory!.Image.Color);
    }

    [Fact]
    public void A_missing_or_mismatched_layer_is_left_alone()
    {
        using var host = new HeadlessHost();
        var avatar = host.Add(Kit.AvatarFigure("Figure")).Get<UICharacter>();
        (avatar.Hair, avatar.Accessory) = (avatar.Skin, null);

        avatar.UpdateHair(Explorer.HairId);
        avatar.UpdateAcessory(Explorer.AccessoriesId);

        Assert.All(Pictures(avatar.Node), Assert.Null);
    }

    [Fact]
    public void The_test_bench_draws_the_look_that_it_is_given()
    {
        using var host = new HeadlessHost();
        var bench = host.Add(AvatarTestLayout.Build()).Get<AvatarTestController>();

        host.Await(bench.UpdateAvatarData(Explorer, updateCloud: true, null));

        Assert.Equal(ExplorerPictures, Pictures(bench.DisplayedAvatar.Node));
        // Even with updateCloud set, the bench sends nothing.
        Assert.Empty(host.Network.Requests);
    }

    [Fact]
    public void A_piece_button_names_its_piece_once_for_each_click_however_often_it_was_shown()
    {
        using var host = new HeadlessHost();
        var piece = new SetSpecificAvatarPieceButton { TargetID = "cap" };
        var button = host.Add(Kit.IconButton("Piece", "shirt").With(piece));
        List<(BodyPartType, string)> heard = [];
        piece.OnButtonPressed += (part, id) => heard.Add((part, id));
        host.Step();
        // Hiding and showing the button enables its component again; a second subscription to the
        // click would make the piece heard twice.
        button.SetActive(false);
        button.SetActive(true);
        host.Step();

        host.Click("Piece");

        Assert.Equal([(BodyPartType.Accessory, "cap")], heard);
    }

    /// <summary>
    /// Sprite names in tree order, with null for a layer that shows none.
    /// </summary>
    private static IEnumerable<string?> Pictures(Node node) => node.GetAll<Image>().Select(image => image.Sprite?.Name);
}
