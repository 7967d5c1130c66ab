/*
 * Moves the player between screens and keeps the way back. A navigation checks its route, leaves
 * the current screen, loads the route's scene when another one is loaded, then finds the new
 * screen by name, makes it current and starts its transition. The work runs in routines, and
 * CurrentScreen stays the old screen while a scene loads. LoadScene raises the fade and refills
 * the list of scene screens that later lookups search; PerformNavigation falls back to the
 * registered screens.
 */
using Velio.Debugging;
using Velio.Transitions;
using Velio.Utils;

namespace Velio.Navigation;

/// <summary>The one router: opens screens by route name, loads their scenes behind a fade and remembers the way back.</summary>
public sealed class NavigationController : Component
{
    private const int HistoryLimit = 30;
    private const float LoadPollSeconds = 0.1f;
    private const float ActivationSeconds = 0.2f;
    private const string GameScreenName = "Game";

    private readonly Dictionary<string, Screen> _cachedScreens = [];
    /// <summary>
    /// Replaced only by LoadScene, so it can still hold destroyed screens; OnScene filters those
    /// out.
    /// </summary>
    private List<Screen> _allScreensOnScene = [];
    /// <summary>
    /// A count and not a flag, because loads may overlap: it then goes 1, 2, 1, 0, and
    /// IsLoadingScene holds until the last one ends.
    /// </summary>
    private int _loadsUnderWay;
    /// <summary>
    /// Kept so that a new load can stop the lift left by the one before, which would otherwise
    /// uncover the new load.
    /// </summary>
    private Routine? _curtainLift;

    /// <summary>Raised at the end of a navigation with the name of the screen that was left.</summary>
    public event Action<string>? OnScreenChange;

    public NavigationDefinition Definition { get; } = new();
    public LimitedStack<Screen> History { get; } = new(HistoryLimit);
    public Screen? CurrentScreen { get; private set; }
    public ImageAlphaTransition ForegroundTransition { get; private set; } = null!;

    public bool IsLoadingScene => _loadsUnderWay > 0;

    public static NavigationController Find() =>
        Stage.Current.Find<NavigationController>() ?? throw new InvalidOperationException("The router has not been started.");

    public void NavigateTo(string screenName, string? props = null, bool addCurrentScreenToHistory = true) =>
        StartRoutine(PerformNavigation(screenName, props, addCurrentScreenToHistory));

    /// <summary>
    /// Uses only the name of the popped screen, so one destroyed with its scene still leads back.
    /// The screen being left is not pushed, or two screens would return to each other for ever.
    /// </summary>
    public void GoBack()
    {
        if (History.Pop() is { } last)
            NavigateTo(last.ScreenName, null, addCurrentScreenToHistory: false);
    }

    public void ReloadCurrentScreen(string? props) => StartRoutine(ReloadScreenRoutine(props));

    public string GetLastScreenName() => History.Peek()?.ScreenName ?? "";

    public IEnumerator<Wait> PerformNavigation(string screenName, string? props, bool addCurrentScreenToHistory)
    {
        // Read now, because Enter replaces CurrentScreen before the event is raised.
        var leftName = CurrentScreen?.ScreenName ?? "";
        var route = Definition.GetScreen(screenName);
        // A route that is not in the table comes back as a default row, whose Name is null.
        if (route.Name is null)
        {
            Log.Error($"Not found screen with name {screenName} on definitions!");
            yield break;
        }
        // Null means that nothing needs loading. From Map to Levels, both in the scene "Map",
        // there is no fade; from Login, in "Auth", to Map there is.
        var sceneToLoad = route.SceneName == Stage.Current.SceneName ? null : route.SceneName;
        if (sceneToLoad is not null && !SceneLoad.Exists(sceneToLoad))
        {
            Log.Error($"Not found scene {sceneToLoad} of screen {screenName}!");
            yield break;
        }

        // Comes after both checks, so an unknown route or scene leaves the player on a working
        // screen.
        LeaveCurrentScreen(addCurrentScreenToHistory);
        if (sceneToLoad is not null)
            yield return Wait.For(LoadScene(sceneToLoad, Wait.Seconds(LoadPollSeconds)));
        DebugController.Log(DebugType.Logging, $"Screen Name to GO: {screenName}", LogType.Normal);
        // The copy in the scene goes before a registered one. With neither, CurrentScreen is null
        // from here on and OnScreenChange is not raised.
        if (Enter(OnScene(screenName) ?? Cached(screenName), screenName) is not { } screen)
            yield break;
        // Passed even when null, so that old props are cleared unless the screen keeps them, and
        // before TransitionIn, so that the screen has them when it opens.
        screen.PassProps(props);
        OnScreenChange?.Invoke(leftName);
        screen.TransitionIn();
    }

    public IEnumerator<Wait> ReloadScreenRoutine(string? props)
    {
        if (CurrentScreen is not { ScreenName: var name })
            yield break;
        LeaveCurrentScreen(addToHistory: true);
        // Loads the scene even if it is the current one, which is what makes the screen fresh. A
        // route without a scene enters its present copy again.
        if (Definition.GetScreen(name).SceneName is { } sceneName)
            yield return Wait.For(LoadScene(sceneName, Wait.NextFrame));
        if (Enter(OnScene(name), name) is { } screen)
            Present(screen, props);
    }

    /// <summary>Shows the screen of a modal route over the current one, which stays current.</summary>
    public void OpenModal(string modalName, string? props)
    {
        // An unknown name is turned away here too, since the default row has the type Screen.
        if (Definition.GetScreen(modalName).Type != ScreenType.Modal)
            return;
        // No scene is loaded for a modal, so it must already be among the screens of the last
        // load.
        if (OnScene(modalName) is not { } modal)
        {
            var missing = new InvalidOperationException($"Not found game object! {modalName}");
            Log.Error($"{modalName} {props} {missing.Message}");
            throw missing;
        }
        AcceptInput(modal, true);
        Present(modal, props);
    }

    public void CloseNavigation()
    {
        if (Cached(GameScreenName) is not { } game)
        {
            Log.Error($"Not found game object! {GameScreenName}");
            return;
        }
        LeaveCurrentScreen(addToHistory: false);
        // Enter returns the screen it was given, and that was checked for null above.
        Enter(game, GameScreenName)!.TransitionIn();
    }

    /// <summary>
    /// The first screen registered under a name stays; a later one is ignored until that name is
    /// removed.
    /// </summary>
    public void RegisterToCachedScreens(Screen screen) => _cachedScreens.TryAdd(screen.ScreenName, screen);

    public void UnregisterFromCachedScreens(Screen screen) => _cachedScreens.Remove(screen.ScreenName);

    protected override void OnCreate()
    {
        Stage.Current.Keep(Node, Overlays.LoadingFade);
        ForegroundTransition = Node.GetAll<ImageAlphaTransition>().First();
    }

    protected override void OnStart() => NavigateTo(Definition.GetInitialScreen().Name);

    /// <summary>
    /// Unlike PerformNavigation, leaves the screen's last props alone when there are no new ones.
    /// </summary>
    private static void Present(Screen screen, string? props)
    {
        if (!string.IsNullOrEmpty(props))
            screen.PassProps(props);
        screen.TransitionIn();
    }

    /// <summary>A screen that was left takes no more input, so a double click cannot leave it twice while it fades.</summary>
    private static void AcceptInput(Screen screen, bool accepts) =>
        (screen.Node.TryGet<CanvasGroup>() ?? screen.Node.AddComponent(new CanvasGroup())).BlocksPointer = accepts;

    private Screen? OnScene(string name) => _allScreensOnScene.Find(screen => screen.ScreenName == name && !screen.IsDestroyed);

    private Screen? Cached(string name) =>
        _cachedScreens.GetValueOrDefault(name) is { IsDestroyed: false } screen ? screen : null;

    private void LeaveCurrentScreen(bool addToHistory)
    {
        if (CurrentScreen is not { } screen)
            return;
        // Comes before the check for destruction, because the way back needs only the name.
        if (addToHistory)
            History.Push(screen);
        if (screen.IsDestroyed)
            return;
        AcceptInput(screen, false);
        Keyboard.Current.Select(null);
        screen.TransitionOut();
    }

    private Screen? Enter(Screen? screen, string name)
    {
        CurrentScreen = screen;
        if (screen is null)
            Log.Error($"Not found game object! {name}");
        else
            AcceptInput(screen, true);
        // AcceptInput has undone the block set when the screen was last left; without that, a
        // screen reused within its scene would stay deaf to the pointer.
        return screen;
    }

    private IEnumerator<Wait> LoadScene(string sceneName, Wait poll)
    {
        _loadsUnderWay++;
        _curtainLift?.Stop();
        ForegroundTransition.TransitionIn();
        var load = SceneLoad.Start(sceneName, atLeastSeconds: ForegroundTransition.AlphaTweenDetails.Duration);
        while (!load.IsDone)
        {
            yield return poll;
            // The scene waits for AllowActivation, so poll until the load is ready for it.
            if (load.Progress < SceneLoad.ReadyProgress)
                continue;
            load.AllowActivation = true;
            yield return Wait.Seconds(ActivationSeconds);
            // Only root objects are searched. A load that is not done after the pause takes
            // another pass, which reads the list and calls Setup again.
            _allScreensOnScene = [.. Stage.Current.Scene.Children.Select(root => root.TryGet<Screen>()).OfType<Screen>()];
            _allScreensOnScene.ForEach(screen => screen.Setup(this));
        }
        // Runs on its own so that this load can end and the screen can open under the curtain.
        // Waiting for the pictures here would hold back the very screen that asks for them.
        _curtainLift = StartRoutine(LiftCurtain());
        _loadsUnderWay--;
    }

    /// <summary>Where pictures are drawn on other threads, the curtain stays until those of the first screen are there.</summary>
    private IEnumerator<Wait> LiftCurtain()
    {
        if (GameHost.Find<Renderer>() is { InBackground: true } renderer)
        {
            // The screen opens after this step, and asks for its pictures when it is first drawn.
            yield return Wait.NextFrame;
            yield return Wait.While(() => renderer.IsWaitingForPictures);
        }
        ForegroundTransition.TransitionOut();
    }
}
