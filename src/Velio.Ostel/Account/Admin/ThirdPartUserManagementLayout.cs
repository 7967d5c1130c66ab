/*
 * Builds the node tree of the management screen. Build makes one column of rows for each tab and
 * uses it twice: in the list configuration given to the screen, and inside the scroller that shows
 * it. Row is passed to both configurations as the factory for a user's card, which carries its own
 * ThirdPartUserManagementEntry.
 */
using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Admin;

/// <summary>The administrator's desk in the library: two tabs, each with a scrolling list of users.</summary>
public static class ThirdPartUserManagementLayout
{
    /// <summary>
    /// Sets both the tabs' width and the second one's place: the first spans 44 to 484, and the
    /// second starts at 64 + 440 = 504, leaving a gap of 20.
    /// </summary>
    private const float TabWidth = 440;
    /// <summary>
    /// Shared by the two tabs and the load button, which keeps them in one line.
    /// </summary>
    private const float TabY = -76;

    public static Node Build()
    {
        // These same nodes must go into both the configurations and the tabs below; with a
        // different node in either place, rows added to the list would not appear in its tab.
        var (pending, allowed) = (Rows(), Rows());
        var screen = new ThirdPartUserManagementScreen
        {
            PendingUsersListConfig = new ListControllerConfig(Row, pending),
            AllowedUsersListConfig = new ListControllerConfig(Row, allowed),
            SelectedTabButtonColors = Tone.Sun,
            UnselectedTabButtonColors = Tone.Paper,
        };
        return ScreenRoot(screen,
            Backdrop("backgrounds/library"),
            Panel("Container", 1640, 940).At(110, -30).SlidesFrom(Edge.Bottom).WithScreen().Holding(
                Ribbon(null, 1160, "TitleText"),
                PillButton("BtnPendingUsrs", "thirdparts_management_screen_division_pending", Tone.Paper, TabWidth, "clock")
                    .Clicks().Pin(Anchor.TopLeft, 44, TabY),
                PillButton("BtnAllowedUsrs", "thirdparts_management_screen_division_allowed", Tone.Paper, TabWidth, "check")
                    .Clicks().Pin(Anchor.TopLeft, 64 + TabWidth, TabY),
                PillButton("BtnLoadMoreItems", "thirdparts_management_screen_load_more", Tone.Water, 480, "plus")
                    .Clicks().Pin(Anchor.TopRight, -44, TabY).Hidden(),
                Tab("ContentScroll_pending", pending, "thirdparts_management_screen_nobody_pending"),
                Tab("ContentScroll_allowed", allowed, "thirdparts_management_screen_nobody_allowed")),
            Art("Flora", "cast/gardener", 364, 448).At(-822, -305),
            BackButton().GoesBack(),
            LoadingOverlay());
    }

    private static Node Rows() => Group("Rows").Column(gap: 14).StretchChildren();

    /// <summary>
    /// Lays the scrolling rows and a "nobody here" picture with its message in one well. The
    /// picture starts hidden, so an empty list shows nothing until it is revealed.
    /// </summary>
    private static Node Tab(string name, Node rows, string nobodyKey) => Well(name, 0, 0).Holding(
        Scroller("Scroll", rows).Fill(16),
        Group("Nobody",
            Art("Capi", "cast/capybara_think", 286, 352).At(0, 70),
            Body("Message", nobodyKey).Sized(1200, 60).At(0, -160)).Hidden()
    ).Fill(new Insets(44, 206, 44, 48));

    /// <summary>
    /// Makes a new card with a new entry component at each call. The part names are those the
    /// entry's CacheComponents looks up, and the labels have no text key because its Show fills
    /// them. Heights are fitted, as a user's text has three or four lines.
    /// </summary>
    private static Node Row() => Card("User", 0, 0).FitHeight().Row(gap: 24,
        Label("userMainInfoText", null, TypeSize.Small).AlignText(Anchor.Left).Sized(1140, 0).FitHeight(),
        ChunkyButton("entryActionButton", Tone.Leaf, 260, ButtonHeight,
            Label("TextWithAlphaTransition", null, TypeSize.Button, bold: true).OneLine().Fill(new Insets(24, 0))).Clicks()
    ).Padded(new Insets(28, 18, 28, 26)).With(new ThirdPartUserManagementEntry());
}
