/*
 * Checks the avatar editor: the first avatar a player has to make, leaving with unsaved changes,
 * and how the buttons step through hair, clothes and skins. Look reads what the open screen shows,
 * and the tests compare it with the look held by UserController. OpenWithSmallCatalogue swaps the
 * entries of the shared catalogue for a few known ones and stores a starting look before it opens
 * the screen, so that each press has a predictable result.
 */
using Velio.Avatar;
using Velio.Navigation;
using Velio.Navigation.Avatar;

namespace Velio.Ostel.Tests.Account;

public sealed class AvatarEditorTests
{
    private const string Style = "CustomizeHairGroup";
    private const string Colour = "CustomizeHairColorGroup";

    [Fact]
    public void The_first_avatar_cannot_be_skipped_shows_the_id_and_is_there_after_a_restart()
    {
        using var folder = new TempFolder();
        AvatarCustomization made;
        using (var game = new GameDriver(dataFolder: folder.Path))
        {
            game.SignInAsNewPlayer(avatarCompleted: false);
            game.UntilScreen(Routes.Avatar);
            Assert.False(game.IsShowing("BackButton"));
            game.Click("SaveButton");
            game.AnswerAlert("common_no");
            Assert.False(UserController.Instance.AvatarCompleted);

            game.Click("ClothesBtn");
            made = Look(game);
            game.Click("SaveButton");
            game.AnswerAlert("common_yes");

            Assert.Contains("“ana”", game.UntilAlert().Description);
            game.AnswerAlert();
            game.UntilScreen(Routes.Map);
        }

        // The first game is disposed before this one starts on the same folder, so the matching
        // look must come from what was stored.
        using var restarted = new GameDriver(dataFolder: folder.Path);
        restarted.UntilSignedIn();
        Assert.Equal((Routes.Map, made), (restarted.Screen, UserController.Instance.AvatarData));
    }

    [Fact]
    public void Leaving_drops_the_changes_once_the_player_agrees_and_a_failed_save_keeps_them()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        var before = UserController.Instance.AvatarData;
        game.Click("ProfileButton");
        game.Click("EditAvatarButton");
        game.Click(Style);

        game.Click("Avatar/BackButton");
        game.AnswerAlert("common_no");
        Assert.Equal(Routes.Avatar, game.Screen);
        game.Click("Avatar/BackButton");
        game.AnswerAlert("common_yes");
        game.Click("EditAvatarButton");
        Assert.Equal(before, Look(game));

        // The server refuses the save from here on, yet the new look must stay in UserController
        // and be drawn on the profile figure.
        game.Network.Stub("/avatar", 500);
        game.MakeAvatar();
        game.Click("ProfileButton");
        game.UntilScreen(Routes.Profile);
        var saved = UserController.Instance.AvatarData;
        Assert.NotEqual(before, saved);
        Assert.Same(AvatarData.Instance.GetHairSprite(saved.HairId), game.Find("Profile/Figure/Hair").Get<Image>().Sprite);
    }

    /// <summary>
    /// The expected orders follow the catalogue c1 a2 a3 b1 a1 loose, beginning after its first
    /// entry whatever hair is worn, and wrap round. With a1 worn, a style press passes a2 and a3,
    /// which share its group, and stops at b1; the next ones give a1, loose and c1. Colour presses
    /// stay in the group: a female goes from a2 to a3 and back to a2, because a1 is for males.
    /// </summary>
    [Theory]
    [InlineData(Gender.NotDefined, "a1", Style, "b1 a1 loose c1")]
    [InlineData(Gender.NotDefined, "b1", Style, "a2 b1 a1")]
    [InlineData(Gender.NotDefined, "a1", Colour, "a2 a1 a2")]
    [InlineData(Gender.Female, "a1", Colour, "a2 a3 a2")]
    [InlineData(Gender.Male, "c1", Colour, "c1 c1")]
    public void Hair_steps_by_style_or_within_it_and_only_to_what_the_gender_may_wear(
        Gender gender, string worn, string button, string expected)
    {
        using var game = new GameDriver();
        OpenWithSmallCatalogue(game, new AvatarCustomization { Gender = gender, HairId = worn });

        foreach (var hair in expected.Split(' '))
        {
            game.Click(button);
            Assert.Equal(hair, Look(game).HairId);
        }

        // Leaving asks for confirmation even in the last case, where c1 steps to c1: a press that
        // found a hair counts as a change.
        game.Click("Avatar/BackButton");
        Assert.Equal(GameDriver.Localized("avatar_screen_alert_title_confirm_exit"), game.UntilAlert().Title);
    }

    [Fact]
    public void A_press_that_finds_nothing_changes_nothing()
    {
        using var game = new GameDriver();
        var look = new AvatarCustomization { Gender = Gender.Male, HairId = "loose", ClothesId = "own" };
        OpenWithSmallCatalogue(game, look);
        List<string> heard = [];
        AudioService.SoundPlayed += heard.Add;

        // Hair without a group, clothes that are all barred, and no skins at all.
        foreach (var button in (string[])[Colour, "ClothesBtn", "CustomizeSkinGroup"])
            game.Click(button);

        Assert.Equal(look, Look(game));
        Assert.Empty(heard);
        // The way out is free here, with no question to answer, because none of the presses
        // counted as a change.
        game.Click("Avatar/BackButton");
        game.UntilScreen(Routes.Map);
    }

    private static AvatarCustomization Look(GameDriver game) => game.Stage.Find<AvatarScreen>()!.CurrentCustomization;

    private static void OpenWithSmallCatalogue(GameDriver game, AvatarCustomization look)
    {
        game.SignInAsNewPlayer();
        var catalogue = AvatarData.Instance;
        catalogue.Skins.Clear();
        catalogue.Clothes.Clear();
        catalogue.Clothes.Add(new AvatarSpriteData { Id = "dress", GenderRestriction = GenderRestriction.FemaleOnly });
        catalogue.Hair.Clear();
        // The order is part of the tests. Group a is split, with a2 and a3 before b1 and a1 after
        // it, so stepping by style has to look at groups and not just at the next entry.
        catalogue.Hair.AddRange(
        [
            new() { Id = "c1", GroupId = "c" },
            new() { Id = "a2", GroupId = "a" },
            new() { Id = "a3", GroupId = "a", GenderRestriction = GenderRestriction.FemaleOnly },
            new() { Id = "b1", GroupId = "b" },
            new() { Id = "a1", GroupId = "a", GenderRestriction = GenderRestriction.MaleOnly },
            new() { Id = "loose" },
        ]);
        // Awaited before the screen opens, because the editor starts from the stored look; with
        // updateCloud false it is not sent to the server.
        game.Await(UserController.Instance.UpdateAvatarData(look, updateCloud: false, null));
        game.Router.NavigateTo(Routes.Avatar);
        game.UntilScreen(Routes.Avatar);
    }
}
