/*
 * Maps each route name to the scene that holds its screen, and marks the route to open first and
 * those that are modals. The router asks GetScreen before it navigates, reloads or opens a modal,
 * and loads a scene only as the row tells it. Names are compared exactly, and the first matching
 * row wins. A failed lookup gives a default row and no exception, so callers must test its Name or
 * rely on its default values.
 */
namespace Velio.Navigation;

/// <summary>
/// Screen must stay the zero value: a default row then counts as no modal, and OpenModal ignores
/// unknown names.
/// </summary>
public enum ScreenType
{
    Screen,
    /// <summary>
    /// Checked by OpenModal only; PerformNavigation does not look at the type.
    /// </summary>
    Modal,
}

/// <summary>One route. Without a scene it means the copy of its screen in whichever scene is loaded.</summary>
public readonly record struct ScreenDefinition(
    string Name, string? SceneName = null, bool IsInitial = false, ScreenType Type = ScreenType.Screen)
{
    public override string ToString() => $"Scene Definition\nName: {Name} \nSceneName: {SceneName} \nIs Initial: {IsInitial} \n";
}

/// <summary>The route table. The rows that <see cref="Routes"/> does not name have no screen in this game.</summary>
public sealed class NavigationDefinition
{
    /// <summary>
    /// Compared with the name of the loaded scene and handed to the scene loader, so it must match
    /// the scene's real name.
    /// </summary>
    public const string AuthScene = "Auth";
    public const string MapScene = "Map";

    /// <summary>
    /// Routes may share a scene: the five JogoValores rows all name "JogoValores", so moving
    /// between them loads nothing. Route and scene names may also differ, as "MatchThree" lives in
    /// "MatchThreeScene". A new screen needs a row here, or navigating to it only logs an error.
    /// </summary>
    public List<ScreenDefinition> Definitions { get; } =
    [
        new(Routes.Splash, AuthScene, IsInitial: true),
        new(Routes.Login, AuthScene),
        new(Routes.Register, AuthScene),
        new(Routes.ToS, AuthScene),
        new(Routes.Recover, AuthScene),
        new(Routes.Settings),
        new(Routes.Tutorial),
        new(Routes.Profile, MapScene),
        new(Routes.Credits, MapScene),
        new(Routes.Map, MapScene),
        new(Routes.LevelsMap, MapScene),
        new(Routes.Regions, MapScene),
        new(Routes.Sectors, MapScene),
        new(Routes.Levels, MapScene),
        new(Routes.Introduction, MapScene),
        new(Routes.Context, MapScene),
        new(Routes.Avatar, MapScene),
        new(Routes.Ranking, MapScene),
        new(Routes.Library, MapScene),
        new(Routes.Storytelling, MapScene),
        new(Routes.ResourceGamesMenu, MapScene),
        new(Routes.OverviewTutorial, MapScene, Type: ScreenType.Modal),
        new(Routes.ResourceGameIntro, MapScene),
        new(Routes.RegionIntro, MapScene),
        new(Routes.Achievements, MapScene),
        new(Routes.VideoPlayer, MapScene),
        new(Routes.PickLanguage),
        new(Routes.ResourceMiniGameFeedback),
        new(Routes.MiniGameFeedback),
        new(Routes.MiniGameFeedbackInfoCards),
        new(Routes.MiniGameFeedbackShareScore),
        new(Routes.MiniGameComplete),
        new("ImageQuiz", "ImageQuiz"),
        new("Dialogo", "Dialogo"),
        new("Junte", "Junte"),
        new("Dodge", "Dodge"),
        new("CardQuiz", "CardQuiz"),
        new("MatchThree", "MatchThreeScene"),
        new("RouletteHit", "RouletteHitScene"),
        new("CardTrueFalse", "CardTrueFalse"),
        new("NpcPickOptions", "NpcPickOptions"),
        new("SecurityCheck", "SecurityCheck"),
        new("OrdeneOsPassos", "OrdeneOsPassos"),
        new("FallingObjects", "FallingObjects"),
        new(Routes.Gacha, MapScene),
        new(Routes.ThirdPartUserManagement, MapScene),
        new("JogoValoresIntro", "JogoValores"),
        new("JogoValoresPreMatch", "JogoValores"),
        new("JogoValoresRoulette", "JogoValores"),
        new("JogoValoresQuiz", "JogoValores"),
        new("JogoValoresFinalFeedback", "JogoValores"),
        new(Routes.Survey, MapScene),
        new(Routes.TakePic, MapScene),
        new(Routes.SeteErros, Routes.SeteErros),
        new(Routes.RegarLavar, Routes.RegarLavar),
        new(Routes.Vazamento, Routes.Vazamento),
        new(Routes.BubblePop, Routes.BubblePop),
        new(Routes.Poluicao, Routes.Poluicao),
        new(Routes.ColetaSeletiva, Routes.ColetaSeletiva),
        new(Routes.Queimadas, Routes.Queimadas),
        new(Routes.Geladeira, Routes.Geladeira),
        new(Routes.ConsumoConsciente, Routes.ConsumoConsciente),
        new(Routes.DeleteAccount, MapScene),
    ];

    /// <summary>
    /// Gives the Splash row, the one marked initial. With no such row the Name would be null, and
    /// the router's first navigation would end in its "Not found screen" error.
    /// </summary>
    public ScreenDefinition GetInitialScreen() => Definitions.Find(row => row.IsInitial);

    /// <summary>The row of a route; an empty row, without a name, when there is none.</summary>
    public ScreenDefinition GetScreen(string routeName) => Definitions.Find(row => row.Name == routeName);
}
