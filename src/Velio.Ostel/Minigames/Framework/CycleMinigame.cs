using Velio.Alert;
using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;

namespace Velio.MiniGames;

/// <summary>A game of timed cycles: three win it, the player may then play on, and running out of time ends the play.</summary>
public abstract class CycleMinigame(string route) : MinigameScreen(route), ICacheComponent
{
    public const int MIN_CYCLES_TO_WIN = 3;

    private const float FeedbackSeconds = 2.5f;

    public MiniFeedback MiniFeedback { get; private set; } = null!;
    public GameResultsMarkerBar ResultsMarker { get; private set; } = null!;
    public TimerControllerBar TimerController { get; private set; } = null!;

    /// <summary>True while a cycle is running.</summary>
    public bool CanCountTimer { get; protected set; }

    /// <summary>True while time passes and the player's actions count.</summary>
    public bool IsRunning => CanCountTimer && !IsPaused;

    /// <summary>The number of cycles completed in this play.</summary>
    public int CurrentCycle { get; private set; }

    /// <summary>The seconds on the time bar at the start of the current cycle.</summary>
    protected abstract float CycleTime { get; }

    protected abstract bool IsCycleGoalMet { get; }

    /// <summary>How many seconds the time bar loses in a second.</summary>
    protected virtual float TimerRate => 1;

    protected Wait WhilePaused => Wait.While(() => IsPaused);

    public virtual void CacheComponents() => TakeFrameParts(Node.FindParts(FramePartNames));

    /// <summary>The parts of the frame: the time bar, which a game's scenario may bring instead, the markers and the bubble.</summary>
    protected static string[] FramePartNames => ["TimerBarContainer", "MinigameResultsMarkerBar", "MiniFeedback"];

    /// <summary>Takes the frame's parts from a walk that may have looked up the game's own too.</summary>
    protected void TakeFrameParts(ChildParts parts)
    {
        if (parts.Optional<TimerControllerBar>("TimerBarContainer") is { } bar)
            UseTimer(bar);
        ResultsMarker = parts.Get<GameResultsMarkerBar>("MinigameResultsMarkerBar");
        MiniFeedback = parts.Get<MiniFeedback>("MiniFeedback");
    }

    /// <summary>Works out the cycle's goal and durations, with <see cref="Growing"/> and <see cref="Shrinking"/>.</summary>
    protected abstract void UpdateCycleDependentVars();

    /// <summary>Resets the goal counter and the game's objects.</summary>
    protected abstract void ResetForCycle();

    /// <summary>The start of a cycle, once its values are known. A game with a countdown or an entrance has its own.</summary>
    protected virtual IEnumerator<Wait> StartCycle()
    {
        ShowTimer();
        ResetForCycle();
        CanCountTimer = true;
        yield break;
    }

    /// <summary>The game's own work in each frame of a running cycle.</summary>
    protected virtual void UpdatePlay(float deltaTime)
    {
    }

    /// <summary>The game's own work when a goal is met; <see cref="CurrentCycle"/> has been raised.</summary>
    protected virtual void OnCycleCompleted()
    {
    }

    protected override void OnCreate() => MiniFeedback.ForceOffScreen();

    protected sealed override void OnUpdate()
    {
        if (IsRunning)
            TimerController.UpdateTimer(Clock.DeltaTime * TimerRate, clampToInitialValue: true);
        // Asked again: the time may just have run out.
        if (IsRunning)
            UpdatePlay(Clock.DeltaTime);
    }

    protected int Growing(int initial, int increment, int maximum) =>
        (int)Clamp(initial + (long)increment * CurrentCycle, initial, maximum);

    protected float Shrinking(float initial, float decrement, float minimum) =>
        Clamp(initial - decrement * CurrentCycle, minimum, initial);

    /// <summary>Unlike the standard clamp, takes bounds in the wrong order, as a tuning may give them.</summary>
    protected static T Clamp<T>(T value, T low, T high) where T : INumber<T> => value < low ? low : value > high ? high : value;

    /// <summary>Takes the bar whose running out ends the play. A game calls it when its scenario brings the bar.</summary>
    protected void UseTimer(TimerControllerBar bar)
    {
        TimerController = bar;
        bar.OnTimerComplete += () => StartRoutine(HandleGameEnd(showGameOverFeedback: true));
    }

    /// <summary>Fills the time bar with <see cref="CycleTime"/> and brings it in.</summary>
    protected void ShowTimer()
    {
        TimerController.SetupTimer(CycleTime);
        TimerController.TransitionIn();
    }

    protected IEnumerator<Wait> InitializeNewCycle()
    {
        yield return WhilePaused;
        UpdateCycleDependentVars();
        yield return Wait.For(StartCycle());
    }

    /// <summary>Start it after each action that brings the goal nearer.</summary>
    protected virtual IEnumerator<Wait> CheckCycleProgression()
    {
        if (!IsCycleGoalMet)
            yield break;
        CanCountTimer = false;
        var isJustBeaten = ++CurrentCycle == MIN_CYCLES_TO_WIN;
        OnCycleCompleted();
        var (type, key) = isJustBeaten
            ? (MiniFeedbackType.GameComplete, "minigames_common_feedback_cycle_complete_maybe_stop")
            : (MiniFeedbackType.CycleComplete, "minigames_common_feedback_cycle_complete");
        MiniFeedback.OpenFeedback(type, LocalizationManager.GetValueByKey(key));
        ResultsMarker.SetNextMarker(correct: true);
        SoundEffectHelper.AnswerCorrect();
        yield return Wait.Seconds(FeedbackSeconds);
        MiniFeedback.Disable();
        yield return WhilePaused;
        if (isJustBeaten)
            Speak("ending", [CurrentLevelData.ClosingText], OfferToPlayOn);
        else
            StartRoutine(InitializeNewCycle());
    }

    private IEnumerator<Wait> HandleGameEnd(bool showGameOverFeedback)
    {
        CanCountTimer = false;
        if (showGameOverFeedback)
        {
            AudioService.Play("time_over");
            yield return Wait.For(ShowFeedback(MiniFeedbackType.Bad, "minigames_common_feedback_cycle_failed"));
        }
        yield return WhilePaused;
        var isVictory = CurrentCycle >= MIN_CYCLES_TO_WIN;
        CloseRecord(isVictory ? MiniGameEndReason.Victory : MiniGameEndReason.Defeat);
        // The game stays loaded under its result, where an endless wobble would keep the whole screen redrawing.
        foreach (var piece in Node.DepthFirst())
            piece.KillTweens();
        NavigationController.NavigateTo(Routes.MiniGameFeedback, Json.Write(new MiniGameFeedbackPanelData
        {
            MinigameID = CurrentLevelData.Id,
            ObtainedStars = CurrentCycle,
            FeedbackTitleText = LocalizationManager.GetValueByKey(
                isVictory ? "minigame_feedback_panel_banner_victory" : "minigame_feedback_panel_banner_defeat"),
            FeedbackTexts = CurrentLevelData.ClosingCards,
        }));
    }

    private IEnumerator<Wait> ShowFeedback(MiniFeedbackType type, string key)
    {
        MiniFeedback.OpenFeedback(type, LocalizationManager.GetValueByKey(key));
        yield return Wait.Seconds(FeedbackSeconds);
        MiniFeedback.Disable();
    }

    private void OfferToPlayOn() => Alerts.Show(AlertBanner.None,
        LocalizationManager.GetValueByKey("minigames_alert_title_already_beaten_keep_playing"),
        LocalizationManager.GetValueByKey("minigames_alert_msg_already_beaten_keep_playing"),
        Alerts.Button("common_continue", () => StartRoutine(InitializeNewCycle())),
        Alerts.Button("minigames_alert_btn_stop_already_beaten_keep_playing", () => StartRoutine(HandleGameEnd(false))));
}
