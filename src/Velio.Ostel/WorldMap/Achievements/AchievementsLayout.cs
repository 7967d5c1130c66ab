/*
 * Builds the node tree of the achievements screen: a scrolling list on the left and a panel for
 * the selected achievement on the right. Build makes the rows' container first, hands it and the
 * Row method to the screen as its list configuration, then places the same container in the
 * scroller. The screen and its row entries later find their parts by the node names given here, so
 * a rename must be made in both places. Texts made without a key stay empty until those components
 * write them.
 */
using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Achievements;

/// <summary>The list of achievements, and beside it the selected one's medal on display.</summary>
public static class AchievementsLayout
{
    private const float RowHeight = 156;
    /// <summary>
    /// The medal starts at 16 and is 132 wide, so it ends at 148; text from 164 leaves a gap of 16.
    /// </summary>
    private const float RowTextLeft = 164;

    /// <summary>
    /// Shared by the rows and the large medal, so an unearned achievement has the same metal in
    /// both.
    /// </summary>
    private static readonly Color Pewter = Color.Hex(0xC4CFD3);

    public static Node Build()
    {
        var rows = Group("Rows").Column(gap: 16).StretchChildren().Padded(new Insets(22, 14));
        var screen = new AchievementsScreen
        {
            AchievementsListConfig = new ListControllerConfig(Row, rows),
            AchMedalCompleteColor = Palette.Sun,
            AchMedalIncompleteColor = Pewter,
        };
        // At comes before SlidesFrom, which takes the node's position at that moment as the place
        // to come to rest. The list panel spans -790 to 250 and the display panel 278 to 928,
        // which leaves 28 between them.
        return ScreenRoot(screen,
            Backdrop("backgrounds/valley"),
            Panel("ListPanel", 1040, 940).At(-270, -30).SlidesFrom(Edge.Left).WithScreen().Holding(
                Ribbon("achievements_screen_title"),
                Well("List", 0, 0).Fill(new Insets(32, 80, 32, 42)).Holding(
                    Scroller("Scroll", rows).Fill(8),
                    EmptyState("NoAchievements", "achievements_screen_empty"))),
            Layer("Display", ExtendedPanel().At(603, -30)).SlidesFrom(Edge.Right).WithScreen(),
            BackButton().GoesBack());
    }

    /// <summary>
    /// The velvet's mask cuts the rays, which at 900 are far larger than its height of 440. The
    /// emblem is a child of the medal, so it scales along when the screen punches the medal.
    /// </summary>
    private static Node ExtendedPanel() => Panel("ExtendedPanel", 650, 940).Holding(
        Shape("Velvet", Palette.Forest, 28).Band(Anchor.Top, 440, y: -28, sideMargin: 28).Masked(28).Holding(
            Group("Shine",
                Art("Rays", "ui/rays", 900, 900).Tinted(Palette.Sun.WithAlpha(0.8f)),
                Art("Sparkle", "ui/sparkle", 76, 76).At(-236, 120),
                Art("Sparkle", "ui/sparkle", 52, 52).At(244, 150),
                Art("Sparkle", "ui/sparkle", 64, 64).At(236, -130)).At(0, 20),
            Art("Ribbons", "achievements/ribbons", 300, 200).At(0, -112),
            Art("achMedalIcon", "achievements/medal", 350, 350).At(0, 28).Holding(Emblem(244))),
        Heading("achTitle").OneLine().Sized(590, 70).At(0, -52),
        Label("achDesc", null, TypeSize.Small).AlignText(Anchor.Top).Sized(570, 230).At(0, -214),
        Group("ProgressBar").Sized(520, 66).At(24, -384).With(Outlined(Palette.PaperShade, Box.Round, width: 4)).Holding(
            Shape("progBarFill", Palette.Leaf, Box.Round).Fill(4),
            Label("progBarText", null, TypeSize.Body, bold: true).OneLine().Fill(),
            Art("Star", "ui/star", 100, 100).Pin(Anchor.Left, -52, 4)));

    /// <summary>
    /// The earned look is a whole second card with its own golden medal, laid over the plain one
    /// and switched on or off by the entry. The badge and texts come after both, so one set serves
    /// either state.
    /// </summary>
    private static Node Row() => Card("Achievement", 0, RowHeight).Holding(
        Layer("SelectionRing").With(new Box
        {
            Color = Palette.Sun.WithAlpha(0.1f),
            BorderColor = Palette.SunShade,
            BorderWidth = 8,
            CornerRadius = 36,
            Margin = -8,
        }),
        Medal(Pewter),
        Card("AchievementCompletedBg", 0, 0, Palette.Forest).Fill().Holding(Medal(Palette.Sun)),
        Group("Badge", Emblem(92)).Sized(132).Pin(Anchor.Left, 16, 3),
        Label("AchievementNameText", null, TypeSize.Button, bold: true).OneLine().AlignText(Anchor.Left)
            .Fill(new Insets(RowTextLeft, 16, 110, 80)),
        Label("AchievementDescText", null, TypeSize.Small).OneLine().AlignText(Anchor.Left)
            .Fill(new Insets(RowTextLeft, 78, 20, 26)),
        Art("AchievementCompletedMarker", "ui/badge_success", 68, 68).Pin(Anchor.TopRight, -14, -12)
    ).Pressable().Clicks().With(new AchievementsListEntry { LockedTextColor = Palette.Ink });

    private static Node Medal(Color metal) => Art("Medal", "achievements/medal", 132, 132).Tinted(metal).Pin(Anchor.Left, 16, 3);

    /// <summary>
    /// AchievementEmblem needs the image and the canvas group on its own node: it sets the sprite
    /// on one and the grey on the other. No picture is given, because Show picks it.
    /// </summary>
    private static Node Emblem(float size) => Art("Emblem", null, size, size).With(new CanvasGroup(), new AchievementEmblem());
}
