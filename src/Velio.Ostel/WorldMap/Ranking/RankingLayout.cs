/*
 * Builds the node tree of the ranking screen and wires its parts together: the podium goes to the
 * board, and the tab buttons, trophies and row template go to the panel. The podium and tabs are
 * made first because the components that take them need them at construction. The components find
 * the other parts by node name and, in places, by nesting, so names and parents here have to
 * change together with the code that looks them up.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Ranking;

/// <summary>A podium on the festive green, beside the board with its three tabs.</summary>
public static class RankingLayout
{
    private const float RowHeight = 112;

    public static Node Build()
    {
        // The first step is the centre one and stands highest, at -98 against -168 on the left and
        // -213 on the right. This order is the one the podium receives.
        Node[] steps = [Step(0, -98), Step(-228, -168), Step(228, -213)];
        var podium = new RankingPodium { Steps = steps };
        // Three tabs of 341 and two gaps of 16 take 1055 of the container's 1120.
        var tabs = Group("Tabs").Band(Anchor.Top, 100, y: -82).Row(gap: 16,
            Tab("GeneralTab", "ranking_screen_tab_general", "globe").As<Button>(out var general),
            Tab("InSchoolTab", "ranking_screen_tab_in_school", "users").As<Button>(out var inSchool),
            Tab("SchoolsTab", "ranking_screen_tab_schools", "home").As<Button>(out var schools));
        // The template is a function, so each call makes a fresh row for the board to add.
        var screen = new RankingPanel
        {
            LeaderboardEntryTemplate = () => Row("RankingRow", Color.White),
            GoldTrophySprite = Assets.Sprite("ranking/trophy_gold"),
            SilverTrophySprite = Assets.Sprite("ranking/trophy_silver"),
            BronzeTrophySprite = Assets.Sprite("ranking/trophy_bronze"),
            ShowGeneralRankingBtn = general,
            ShowInSchoolRankingBtn = inSchool,
            ShowSchoolsRankingBtn = schools,
        };
        // The steps are added as children in reverse, which leaves the order of the podium's own
        // array as it was.
        return ScreenRoot(screen,
            Backdrop("backgrounds/celebration"),
            Group("Podium", Art("Steps", "ranking/podium", 740, 400).At(0, -265)).Holding(steps.Reverse())
                .At(-575, 0).With(podium).SlidesFrom(Edge.Left).WithScreen(),
            Panel("Container", 1120, 940).At(370, -30).SlidesFrom(Edge.Right).WithScreen().Holding(
                Ribbon("ranking_screen_title", textName: "RankingPanelTitle"),
                tabs,
                Group("RankingPickLeaderboardDropdown").Hidden(),
                Board().Fill(new Insets(32, 196, 32, 44)).With(new RankingLeaderboard { Podium = podium })),
            BackButton().GoesBack());
    }

    /// <summary>
    /// Hidden at first, so that no empty figure stands on the podium before a board is shown.
    /// </summary>
    private static Node Step(float x, float y) => Group("Winner",
        AvatarFigure("Figure", 440).At(0, 206),
        Art("School", "ranking/school", 220, 240).At(0, 112)).At(x, y).Hidden();

    private static Node Tab(string name, string key, string icon) => Card(name, 341, 100, radius: 36).Holding(
        Icon(icon, 48).Pin(Anchor.Left, 22, 4),
        Label("Label", key, TypeSize.Small, bold: true).OneLine().Fill(new Insets(76, 0, 18, 8))
    ).Pressable().Clicks().With(new TabLook());

    /// <summary>
    /// The rows stop RowHeight + 14 = 126 above the bottom, which leaves room for the player's row
    /// of 112. That row sits in a group of its own because the board hides it through its parent.
    /// The loading overlay comes last and fills the whole board, with a hit area over the rows.
    /// </summary>
    private static Node Board() => Group("globalRanking",
        Well("Rows", 0, 0).Fill(new Insets(0, 0, 0, RowHeight + 14)).Holding(
            Scroller("Scroll", Group("leaderboardContent").Column(gap: 8).StretchChildren()).Fill(14),
            EmptyState("rankingEmptyTxt", "ranking_screen_empty").Hidden(),
            EmptyState("rankingUnavailable", "ranking_screen_unavailable").Hidden()),
        Group("PlayerRow", Row("PlayerLBPositionEntry", Palette.Sun.Lighter(0.45f)).Fill(new Insets(14, 0, 48, 0)))
            .Band(Anchor.Bottom, RowHeight),
        Well("loadingOverlay", 0, 0).Fill().With(new HitArea()).Fades().Holding(
            TurningRing(120, Palette.Forest).At(0, 50),
            Heading("LoadingText", "common_loading").At(0, -70)));

    /// <summary>
    /// Place and trophy take the same spot, and the entry switches their parent groups so that one
    /// of them shows. The sprig and the portrait are both centred at 175 (144 + 31 and 130 + 45),
    /// so the sprig marks a row whose portrait is switched off. ProfilePic has to stay two levels
    /// below AvatarHolder, since the entry climbs two parents to reach it. The name ends 216 from
    /// the right, just clear of the points, which reach 88 + 124 = 212.
    /// </summary>
    private static Node Row(string name, Color face) => Card(name, 0, RowHeight, face).Holding(
        Group("Position", Label("RankingLdrbrdPositionTxt", null, TypeSize.Button, Palette.Forest, bold: true).OneLine().Fill())
            .Sized(116, 80).Pin(Anchor.Left, 10, 4),
        Group("Trophy", Art("TrophyIcon", null, 92, 92)).Sized(116, 92).Pin(Anchor.Left, 10, 4),
        Art("NoPortrait", "ui/sprig", 62, 62).Pin(Anchor.Left, 144, 4),
        Group("AvatarHolder", Group("Frame", AvatarPortrait("ProfilePic", 90))).Sized(90).Pin(Anchor.Left, 130, 4),
        Label("RankingLdrbrdUsernameTxt", null, TypeSize.Body, bold: true).OneLine().AlignText(Anchor.Left)
            .Fill(new Insets(238, 0, 216, 8)),
        Label("RankingLdrbrdPointsTxt", null, TypeSize.Button, bold: true).OneLine().AlignText(Anchor.Right)
            .Sized(124, 70).Pin(Anchor.Right, -88, 4),
        Art("PointsIcon", "ui/points", 60, 60).Pin(Anchor.Right, -20, 4)
    ).With(new RankingLeaderboardEntry());
}
