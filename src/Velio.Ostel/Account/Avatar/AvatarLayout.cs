/*
 * Builds the avatar editor: the figure in its room, and a panel with five cycling buttons and the
 * save button. Each Piece couples a button with the component that steps through one list of the
 * catalogue. AvatarScreen finds four of these components by node name and is given the hair colour
 * one directly.
 */
using Velio.Avatar;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Avatar;

/// <summary>The avatar editor: the figure on the bedroom's rug, and a wardrobe of cycling buttons beside it.</summary>
public static class AvatarLayout
{
    public static Node Build()
    {
        // Hair style and hair colour use the same component class, so the screen is handed this
        // instance, and the very same one has to go into the hair colour piece.
        var hairColor = new CustomizeHairTypeButtons();
        return ScreenRoot(new AvatarScreen { HairColorButtons = hairColor },
            Backdrop("backgrounds/bedroom", "Room").Holding(AvatarFigure("Avatar").At(-500, 0)),
            Panel("Wardrobe", 940, 920).At(430, -34).SlidesFrom(Edge.Right).WithScreen().Column(gap: 22,
                Body("Hint", "avatar_screen_hint").Sized(820, 56),
                Shelf(
                    Piece("CustomizeSkinGroup", "skin", new CustomizeSkinTypeButtons()),
                    Piece("CustomizeHairGroup", "hair", new CustomizeHairTypeButtons()),
                    Piece("CustomizeHairColorGroup", "hair_color", hairColor)),
                Shelf(
                    Piece("ClothesBtn", "clothes", new CustomizeClothesTypeButtons()),
                    Piece("CustomizeAccessoryGroup", "accessory", new CustomizeAccessoryTypeButtons())),
                BusyButton("SaveButton", "avatar_screen_save", width: 520),
                Ribbon("avatar_screen_title", width: 600)
            ).Padded(new Insets(40, 70, 40, 50)),
            BackButton());
    }

    private static Node Shelf(params IEnumerable<Node> pieces) => Group("Shelf").FitContent().Row(gap: 16, pieces);

    /// <summary>
    /// The component sits on the button's own node, where it collects the buttons it listens to.
    /// The piece completes both the picture's path and the label's key: "hair_color" gives
    /// avatar/icon_hair_color and avatar_screen_hair_color.
    /// </summary>
    private static Node Piece(string name, string piece, CustomizeAppearanceButtons cycle) =>
        ChunkyButton(name, Tone.Paper, 272, 266,
            Art("Picture", $"avatar/icon_{piece}", 144, 144).At(0, 34),
            Label("Label", $"avatar_screen_{piece}", TypeSize.Small, bold: true).OneLine()
                .Band(Anchor.Bottom, 52, 22, sideMargin: 8)
        ).With(cycle);
}
