/*
 * Tests small widgets on a bare HeadlessHost, with no game or player around them: countdown,
 * play-again popup, flying points, icon bar and pause toggle. WidgetLayouts builds most of them,
 * the host adds them to its stage, and a test then calls them directly or lets the host's time
 * run. Sounds from the static AudioService event are gathered in _sounds, which the points tests
 * use to follow the sequence. Several checks look at a moment in the middle of an animation, so
 * the waits are part of the test.
 */
using Velio.MiniGames;
using Velio.MiniGames.PlayAgain;
using Velio.MiniGames.Progress;
using Velio.MiniGames.Timer;
using Velio.Theme;
using Velio.UI;

namespace Velio.Ostel.Tests.Minigames;

public sealed class StandaloneWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _sounds = [];

    public StandaloneWidgetTests()
    {
        AudioService.SoundPlayed += _sounds.Add;
        // The popup keeps to the safe area, which the game always watches.
        _host.Add(new Node("SafeArea").With(new SafeAreaDetection()));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheCountdownIsUnclampedAndCompletesOnceForEachSetup()
    {
        var timer = _host.Add(WidgetLayouts.Countdown()).Get<TimerController>();
        var completions = 0;
        timer.OnTimerComplete += () => completions++;
        timer.SetupTimer(10);

        // From 10: minus -2.4 is 12.4, shown as 12; minus 11.6 is 0.8, shown as 1; minus 0.9 is
        // -0.1, shown as 0 and complete. The last step would give 4.9, but a completed timer
        // ignores updates until the next setup.
        foreach (var (delta, text, completed) in new[] { (-2.4f, "12", 0), (11.6f, "1", 0), (0.9f, "0", 1), (-5, "0", 1) })
        {
            timer.UpdateTimer(delta);
            Assert.Equal((text, completed), (_host.TextOf("TimerText"), completions));
        }
        // A new setup arms the timer again: 1 - 3 = -2 is shown as it is, and the completion count
        // rises to 2.
        timer.SetupTimer(1);
        timer.UpdateTimer(3);
        Assert.Equal(("-2", 2), (_host.TextOf("TimerText"), completions));
    }

    [Fact]
    public void ThePopupOutlivesTheSceneAndRunsOnlyTheLatestRequestsActionOnce()
    {
        List<string> done = [];
        var popup = TimerPopup.Instance;
        // This request ends with Exit, so its play-again action must be gone when the popup is
        // used again; "stale" in the list would show that it survived.
        popup.OpenPopup(new(() => done.Add("stale"), () => done.Add("exit"), "So close!"));
        _host.Wait(1);
        Assert.Equal("So close!", _host.TextOf("Description"));
        _host.Click("ExitButton");
        _host.Wait(1);
        Assert.False(popup.Node.IsActive);

        // Changes the scene, which would take the popup along if it belonged to the scene.
        _host.Stage.Show("Another", []);
        Assert.Same(popup, TimerPopup.Instance);
        popup.OpenPopup(new(() => done.Add("again"), null, ""));
        _host.Wait(1);
        Assert.Equal("Mais sorte da próxima vez...", _host.TextOf("Description"));
        _host.Click("PlayAgainButton");
        // The second click comes while the popup is closing and must not run the action twice.
        _host.Click("PlayAgainButton");
        Assert.Equal(["exit", "again"], done);
    }

    [Fact]
    public void TheDotsPopUpFlyToThePortraitAndThenFillTheBar()
    {
        // Placed away from the centre so that the start of the flight can be told from its target.
        var spawn = _host.Add(new Node("Spawn").At(500, -300));
        var points = ShowPoints(spawn);

        // Stops at the twelfth pop, while the dots are still scattered within 180 units of the
        // spawn point.
        _host.Until(() => _sounds.Count == 12);
        Assert.All(points.Elements, dot => Assert.InRange(Vector2.Distance(dot.Node.WorldPosition, spawn.WorldPosition), 0, 180));
        _host.Wait(1);
        // One second later the bar must still be empty: it fills after the flight, not during it.
        Assert.Equal(0, points.ProgressBar.Fill.FillAmount);
        _host.Wait(1);

        Assert.Equal([.. Enumerable.Repeat("pointsSoundIndication", 12), "barCharging-1000ms"], _sounds);
        // 6 points shown of the 8 set up is 0.75.
        Assert.Equal(0.75f, points.ProgressBar.Fill.FillAmount);
        var target = points.TargetPosition.WorldPosition;
        // The 2 is a number of decimals, not a distance: each dot must sit on the target after
        // rounding.
        Assert.All(points.Elements, dot => Assert.Equal(0, Vector2.Distance(dot.Node.WorldPosition, target), 2));
        Assert.False(_host.IsShowing("Indicator"));
    }

    [Fact]
    public void WithoutASpawnPointNothingShowsSoundsOrFills()
    {
        var points = ShowPoints(spawn: null);

        _host.Wait(4);

        Assert.Empty(_sounds);
        Assert.Equal(0, points.ProgressBar.Fill.FillAmount);
    }

    [Fact]
    public void TheIconBarFinishesAChangeBeforeTheNextAndItsIconComesToRest()
    {
        var bar = _host.Add(WidgetLayouts.IconBar("Bar", "ui/energy", Palette.Sun)).Get<AnimatedIconProgressBar>();
        var icon = bar.AnimatedIconTransform;

        bar.SetAmount(4, 1, force: false);
        _host.Wait(0.1f);
        Assert.NotEqual(Vector2.One, icon.Scale);
        bar.SetAmount(4, 3, force: false);
        // Checked without a wait in between: the second change first brings the running one to its
        // end, 1 of 4 or 0.25, and only then starts towards 3 of 4.
        Assert.Equal(0.25f, bar.Fill.FillAmount);
        _host.Wait(0.1f);
        bar.EmptyBar();
        _host.Wait(0.1f);
        Assert.NotEqual(0, icon.Rotation);
        // A maximum of 0 must give an empty bar, not the result of dividing 0 by 0.
        bar.SetAmount(0, 0, force: false);
        _host.Wait(1);

        Assert.Equal((0, Vector2.One, 0), (bar.Fill.FillAmount, icon.Scale, icon.Rotation));
    }

    [Fact]
    public void TheFirstPauseToggleStaysAndQuitsOnlyWhilePaused()
    {
        var toggle = _host.Add(WidgetLayouts.PauseToggle()).Get<MiniGamePauseComponent>();
        // The second toggle is destroyed as it is added, so the first keeps its place as Instance.
        Assert.True(_host.Add(WidgetLayouts.PauseToggle()).IsDestroyed);
        Assert.Same(toggle, MiniGamePauseComponent.Instance);
        List<string> events = [];
        toggle.OnPauseStart += () => events.Add("pause");
        toggle.OnPauseEnd += () => events.Add("resume");
        toggle.OnQuitMiniGame += () => events.Add("quit");

        // Not paused yet, so this call leaves no event.
        toggle.QuitMiniGame();
        _host.Click("PauseToggle");
        _host.Click("PauseToggle");
        // Already resumed by the second click, yet setting the value again reports another resume,
        // the second one in the expected list.
        toggle.IsPaused = false;
        // Pauses without a "pause" event, but the state counts: the quit that follows goes
        // through.
        toggle.ForcePauseWithoutEvents();
        toggle.QuitMiniGame();

        Assert.Equal(["pause", "resume", "resume", "quit"], events);
        toggle.Node.Destroy();
        Assert.Null(MiniGamePauseComponent.Instance);
    }

    /// <summary>
    /// Sets 8 as the full amount and starts the routine for 6 points. It returns at once, so the
    /// caller has to let time run; a null spawn leaves the layout without a starting point.
    /// </summary>
    private GamePointsController ShowPoints(Node? spawn)
    {
        var points = _host.Add(WidgetLayouts.Points(spawn)).Get<GamePointsController>();
        points.SetupController(8);
        points.StartRoutine(points.ShowIndicators(6));
        return points;
    }
}
