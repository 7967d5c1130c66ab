/*
 * Builds the node tree of the spot-the-errors screen and hands its parts to SeteErrosScreen. The
 * content node starts empty: each picture is passed as a template, and its nodes are built only
 * when the screen calls it for the level's sector.
 */
using Velio.Navigation;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.SeteErros;

/// <summary>The sector's picture from edge to edge, under a row of markers and the pause button.</summary>
public static class SeteErrosLayout
{
    private const string FoundBadge = "ui/badge_success";
    private const float BadgeSize = 68;

    /// <summary>
    /// The scenery sits outside the "Game" layer, so it does not fade with it. The out variables
    /// are filled while the layers are built, before the initializer in With reads them.
    /// </summary>
    public static Node Build() => Layer(Routes.SeteErros,
        Backdrop("backgrounds/valley", "PauseScenery").Hidden().As(out var scenery),
        Layer("Game",
            Layer("GameContent").As(out var content),
            SafeArea(
                MinigameHud.Markers(open: null, correct: FoundBadge).As<GameResultsMarkerBar>(out var markers),
                MinigameHud.PauseButton())
        ).Fades().As<CanvasGroupAlphaTransition>(out var fade)
    ).With(new SeteErrosScreen
    {
        GameContentParent = content,
        MainTransition = fade,
        PauseScenery = scenery,
        GameProgressMarkerBar = markers,
        GameContentPerRegion = [.. SeteErrosPictures.All.Select(picture => (Template)(() => Picture(picture)))],
    });

    /// <summary>
    /// Each spot's name becomes the id that the screen matches with the level's entries, so a name
    /// without an entry leaves its spot hidden.
    /// </summary>
    private static Node Picture(SeteErrosPicture picture) =>
        Backdrop(picture.Scene, "Picture").Holding(picture.Errors.Select(Spot));

    /// <summary>A bare button: one that swelled under the pointer would give the error away.</summary>
    private static Node Spot(SeteErrosSpot spot) => Group(spot.Name,
        Art("UnsolvedContent", spot.Wrong, spot.Width, spot.Height),
        Art("SolvedContent", spot.Right, spot.Width, spot.Height).Hidden().Holding(
            Art("Badge", FoundBadge, BadgeSize, BadgeSize).At(spot.BadgeX, spot.BadgeY))
    ).Sized(spot.Width, spot.Height).At(spot.X, spot.Y).With(new HitArea(), new Button(), new SeteErrosSituation(spot.Name));
}
