/*
 * Builds the node tree of the home map: two islands, a dock of five buttons and the top bar. Each
 * island carries a HomeMapComponent, which HomeScreen collects by type and sets up on arrival; the
 * dock buttons bypass that and lead to their screens on their own.
 */
using Velio.Localization;
using Velio.Navigation;
using Velio.Theme;
using static Velio.RegionMap.MapKit;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The home map: an island for each galaxy on the scene's sea, and a dock of everything else there is to do.</summary>
public static class HomeLayout
{
    private const float PlateY = -285;
    /// <summary>
    /// The islands stand 860 apart, at -430 and 430, so a width of 760 leaves 100 between them.
    /// </summary>
    private static readonly Vector2 IslandSize = new(760, 640);

    /// <summary>What lies below all the screens of the map's scene.</summary>
    public static Node Scenery() => Backdrop(Sea, "Scenery");

    /// <summary>
    /// HomeScreen shows this map only while it finds more than one area; with a single one it goes
    /// straight on to the initial galaxy's regions.
    /// </summary>
    public static Node Build() => ScreenRoot(new HomeScreen(),
        Place("OnboardingArea", "map/galaxy_1", IslandSize, PlateY,
            new OnboardingMapComponent { AreaNameLocaleKey = LocaleKey.Of("home_screen_area_onboarding") }).At(-430, 60),
        Place("ComplianceArea", "map/galaxy_3", IslandSize, PlateY,
            new ComplianceMapComponent { AreaNameLocaleKey = LocaleKey.Of("home_screen_area_compliance") }).At(430, 60),
        Group("Dock").Sized(1500, 210).Pin(Anchor.Bottom, 0, 24).SlidesFrom(Edge.Bottom, 260).WithScreen().Row(gap: 0,
            DockButton(Routes.Library, "library").Opens(Routes.Library),
            DockButton(Routes.Achievements, "achievements").Opens(Routes.Achievements),
            DockButton(Routes.Ranking, "ranking").Opens(Routes.Ranking),
            DockButton(Routes.Gacha, "gacha").Opens(Routes.Gacha),
            DockButton(Routes.ResourceGamesMenu, "games").With(new GoToResourceGameIntroBtn())),
        TopBar("home_screen_title", hasBack: false));

    /// <summary>
    /// The subject picks both picture and caption: "library" gives map/dock_library and
    /// home_screen_library, so a new subject needs both. Five buttons of 280 take 1400 of the
    /// dock's 1500.
    /// </summary>
    private static Node DockButton(string route, string subject) => Group($"{route}Button",
        Group("Disc").Sized(150).Pin(Anchor.Top).With(
            new Box { Color = Palette.Shadow, CornerRadius = Box.Round, Margin = new Insets(2, 8, -4, -8) },
            Outlined(Palette.PaperEdge, Box.Round),
            new Box { Color = Palette.Paper, CornerRadius = Box.Round, Margin = new Insets(5, 5, 5, 14) }
        ).Holding(Art("Picture", $"map/dock_{subject}", 124, 124).At(0, 8)),
        Lettering("Label", $"home_screen_{subject}", TypeSize.Body).OneLine().Band(Anchor.Bottom, 56)
    ).Sized(280, 208).Pressable();
}
