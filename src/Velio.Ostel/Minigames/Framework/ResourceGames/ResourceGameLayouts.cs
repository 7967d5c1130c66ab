/*
 * Builds the node trees of the resource game menu and of the coins result, and attaches the screen
 * classes that drive them. Menu puts its entries on a scrolling Shelf, or shows ClosedStall when
 * it gets none; each Entry carries its own navigation button. The screen classes find their parts
 * by node name, so a name changed here has to change in their CacheComponents too.
 */
using Velio.Navigation;
using Velio.Screens.Settings;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames;

/// <summary>The screens around the resource games, which are the stalls of the fair: their menu and the coins result.</summary>
public static class ResourceGameLayouts
{
    /// <summary>
    /// Three columns need 3 × 420 + 2 × 30 = 1320, which fits the 1406 that the 1500 wide panel
    /// leaves after the shelf's side insets of 64 and 30.
    /// </summary>
    private static readonly Vector2 EntrySize = new(420, 500);

    /// <param name="entries">An <see cref="Entry"/> for each game that the build has; without any, the menu says so.</param>
    public static Node Menu(params Node[] entries) => ScreenRoot(new ResourceGamesMenuScreen(),
        Backdrop("backgrounds/fair").FadesImage().WithScreen(),
        Panel("PanelContainer", 1500, 780).At(0, -50).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            entries.Length == 0 ? ClosedStall() : Shelf(entries),
            Ribbon("home_screen_games")),
        BackButton());

    /// <summary>The menu's card of one game, which opens its introduction. The menu gives it its size.</summary>
    public static Node Entry(string route, string titleKey, string tutorial, string picture) => Card(route, 0, 0).Holding(
        Well("Picture", 380, 340).Pin(Anchor.Top, 0, -20).Masked(radius: 18).Holding(Art("Cover", picture, 380, 340).Covering()),
        Heading("Name", titleKey).Fill(new Insets(20, 366, 20, 20))
    ).Pressable().Clicks().With(new GoToResourceGameButton
    {
        TargetGameScreen = route,
        TargetGameTitle = titleKey,
        TargetGameTutorialResource = tutorial,
    });

    /// <summary>The coins result, for the scene of a resource game, above the game.</summary>
    public static Node CoinsResult() => Layer(Routes.ResourceMiniGameFeedback,
        Dim("Background").FadesImage(DimAlpha).WithScreen(),
        Panel("Container", 1040, 660).At(0, 50).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Decor("CoinsDecor", "resource_games/sack_full", "cast/capybara_cheer"),
            Decor("NoCoinsDecor", "resource_games/sack_empty", "cast/capybara_think").Hidden(),
            Ribbon("resourcegame_feedback_panel_title"),
            Well("Amount", 880, 110).At(0, -130).Holding(
                Label("resourcesObtainedAmountTxt", null, TypeSize.Title, Palette.Forest, bold: true).Rich().OneLine().Fill(12)),
            Body("feedbackTxt").Rich().Sized(920, 90).At(0, -240),
            PillButton("TryAgainBtn", "minigame_feedback_panel_try_again", Tone.Sun, 460, "replay").At(-215, -430).Clicks(),
            PillButton("ExitBtn", "common_exit", width: 400, icon: "map").At(245, -430).Clicks())
    ).With(new ResourceGameFeedbackPanel());

    /// <summary>
    /// Both coin decors share these positions, so switching from one to the other changes the
    /// pictures but not the arrangement.
    /// </summary>
    private static Node Decor(string name, string sack, string capi) => Group(name,
        Art("Sack", sack, 480, 320).At(0, 100),
        Art("Capi", capi, 416, 512).At(-700, -130));

    /// <summary>
    /// One row takes 500 plus 60 of padding above and below, 620 in all, and fits the 650 left by
    /// the insets in the 780 high panel; a second row makes it scroll.
    /// </summary>
    private static Node Shelf(Node[] entries) =>
        Scroller("Games", Group("Entries").Grid(columns: 3, EntrySize, gap: new Vector2(30), entries).Padded(new Insets(0, 60)))
            .Fill(new Insets(64, 80, 30, 50));

    /// <summary>
    /// LeaveButton goes back by itself, so ResourceGamesMenuScreen neither looks it up nor binds
    /// it.
    /// </summary>
    private static Node ClosedStall() => Layer("NoGames",
        Art("Glow", "map/glow", 720, 720).Tinted(Palette.Sun).At(-380, -10),
        Art("Stall", "resource_games/closed_stall", 620, 640).At(-380, -20),
        Art("Capi", "cast/capybara_wave", 364, 448).At(-740, -220),
        Label("Heading", "resourcegames_menu_empty_title", TypeSize.Title, Palette.Forest, bold: true)
            .Sized(720, 90).At(330, 190),
        Label("Text", "resourcegames_menu_empty_text", TypeSize.Button).Sized(660, 270).At(330, -5),
        PillButton("LeaveButton", "common_go_back", icon: "back").At(330, -235).GoesBack());
}
