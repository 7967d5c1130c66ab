/*
 * Takes a level as JSON navigation props and passes it on to the minigame whose route equals the
 * level's MiniGameType. TransitionIn does this on arrival: without props it returns home,
 * otherwise it parses the level and calls NavigateToMiniGameScreen, which starts the music and
 * navigates, or shows an error and leaves. The play and tutorial buttons read the same
 * _currentLevelData, so they depend on TransitionIn having filled it.
 */
using Velio.Alert;
using Velio.Debugging;
using Velio.Helper;
using Velio.MiniGames.Tutorial;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The one door from the map to a minigame. It never shows itself: each arrival forwards at once.</summary>
public sealed class IntroductionScreen() : InteractableScreen(Routes.Introduction), ICacheComponent
{
    private const string Playlist = "MiniGame";

    private LevelData _currentLevelData = new();
    private Button _backButton = null!;
    private Button _tutorialButton = null!;
    private Button _playButton = null!;

    /// <summary>The layout's to fill: this screen forwards before anyone could read them.</summary>
    public Text Title { get; private set; } = null!;

    /// <inheritdoc cref="Title"/>
    public Text Description { get; private set; } = null!;

    /// <inheritdoc cref="Title"/>
    public StarController StarContainer { get; private set; } = null!;

    protected override bool KeepsProps => true;

    /// <summary>
    /// The type doubles as the route to open, so a minigame missing from this list ends in the
    /// error alert of NavigateToMiniGameScreen. The match is exact, case included, and null gives
    /// false.
    /// </summary>
    public static bool IsMiniGame(string miniGameType) => miniGameType
        is Routes.RegarLavar or Routes.Poluicao or Routes.ColetaSeletiva or Routes.ConsumoConsciente or Routes.BubblePop
        or Routes.Geladeira or Routes.Queimadas or Routes.Vazamento or Routes.SeteErros;

    public static void PlayMiniGameMusic() => AudioService.PlayPlaylist(Playlist);

    public void CacheComponents()
    {
        var parts = Node.FindParts("Title", "Description", "BackButton", "TutorialButton", "PlayButton", "StarContainer");
        Title = parts.Get<Text>("Title");
        Description = parts.Get<Text>("Description");
        _backButton = parts.Get<Button>("BackButton");
        _tutorialButton = parts.Get<Button>("TutorialButton");
        _playButton = parts.Get<Button>("PlayButton");
        StarContainer = parts.Get<StarController>("StarContainer");
    }

    public override void TransitionIn()
    {
        // The level went with the scene: this is a way back out of a minigame.
        if (NavigationProps is null)
        {
            NavigationController.ReturnHome();
            return;
        }

        _currentLevelData = Json.ReadOrEmpty<LevelData>(NavigationProps);
        NavigateToMiniGameScreen();
    }

    public void NavigateToMiniGameScreen()
    {
        var type = _currentLevelData.MiniGameType;
        if (IsMiniGame(type))
        {
            PlayMiniGameMusic();
            // The whole level is written back to JSON, so the minigame receives it as its own
            // props.
            NavigationController.NavigateTo(type, Json.Write(_currentLevelData));
            return;
        }

        Alerts.Error(
            "Erro ao Carregar", $"Estamos tentando carregar o minigame - {type} mas não adicionamos ele na definição!",
            new AlertButtonData("Continuar"));
        // Runs straight after the alert is raised, without waiting for its button. GoBack needs an
        // entry to return to, so an empty history leads home instead.
        if (NavigationController.History.Count > 0)
            NavigationController.GoBack();
        else
            NavigationController.ReturnHome();
    }

    public void NavigateToTutorialScreen()
    {
        // The collection is found by name alone: a type of "Quiz" would load "QuizTutorial". A
        // null result from Load shows the missing content alert.
        var path = $"{_currentLevelData.MiniGameType}Tutorial";
        DebugController.Log(DebugType.Logging, $"load: {path}", LogType.Normal);
        if (TutorialDataCollection.Load(path) is { } collection)
            collection.Open(NavigationController);
        else
            MapAlerts.MissingContent();
    }

    protected override void OnCreate()
    {
        _backButton.SetListener(() => NavigationController.GoBack());
        _tutorialButton.SetListener(() =>
        {
            NavigateToTutorialScreen();
            SoundEffectHelper.Click();
        });
        _playButton.SetListener(() =>
        {
            NavigateToMiniGameScreen();
            SoundEffectHelper.Click();
        });
        base.OnCreate();
    }
}
