/*
 * Turns presses into hits and misses. UpdatePlay moves the marker, or runs down the freeze that
 * follows a miss; a press starts CheckPlayerAnswer, which looks for a slice under the marker. A
 * hit moves that slice and counts towards the stage, a full stage changes the picture, and enough
 * stages meet the cycle's goal. Marker speed, slice size and hits per stage are worked out from
 * the tuning for the cycle, and need the bar's width to be measured first.
 */
using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames.RegarLavar;

/// <summary>The timing game: press while the marker is over a slice. Hits fill stages, and stages fill a cycle.</summary>
public sealed partial class RegarLavarMainComponent()
    : CycleMinigame<RegarLavarInputData, RegarLavarPlayerPerformanceData>(Routes.RegarLavar)
{
    private const float MissShakeStrength = 3;
    private const float MissShakeSeconds = 0.35f;

    /// <summary>
    /// Stages completed in this cycle. The goal check and the picture both read it, and
    /// OnCycleCompleted sets it back to 0.
    /// </summary>
    private int _currentStage;
    /// <summary>
    /// Hits in the unfinished stage. It needs no reset between cycles, because the hit that
    /// completes a stage already sets it to 0.
    /// </summary>
    private int _currentActionsInStage;
    private int _curActionsPerStage;
    private float _frozenTimeLeft;

    /// <summary>The seconds that the marker takes to cross the bar in this cycle.</summary>
    public float CurTimeMarkerCrossBar { get; private set; }

    /// <summary>Each play takes one at random.</summary>
    public required IReadOnlyList<Template> FeedbackScenarioTemplates { get; init; }

    public Button DoActionButton { get; private set; } = null!;
    public Node FeedbackContentParent { get; private set; } = null!;
    public RegarLavarFeedbackController FeedbackController { get; private set; } = null!;

    /// <summary>True for a moment after a miss: the marker stands still and presses are refused, while time runs on.</summary>
    public bool IsBlocked => _frozenTimeLeft > 0;

    protected override float CycleTime => GameData.GameCycleTime;
    protected override bool IsCycleGoalMet => _currentStage >= GameData.CycleStagesCount;

    public override void CacheComponents()
    {
        var parts = Node.FindParts(
            ["DoActionButton", .. FramePartNames, "Scenario", "actionBar", "actionBarRegions", "actionBarMarker", "Scenario"]);
        DoActionButton = parts.Get<Button>("DoActionButton");
        TakeFrameParts(parts);
        // A layout may place a scenario of its own; the one that a play picks takes its place.
        FeedbackController = parts.Optional<RegarLavarFeedbackController>("Scenario")!;
        FeedbackContentParent = parts.Get("Scenario");
        ActionBar = parts.Get("actionBar");
        ActionBarSlicesContainer = parts.Get("actionBarRegions");
        ActionMarker = parts.Get("actionBarMarker");
    }

    public void StartPlayerActionRoutine() => StartRoutine(CheckPlayerAnswer());

    protected override void OnCreate()
    {
        base.OnCreate();
        DoActionButton.SetListener(StartPlayerActionRoutine);
    }

    protected override RegarLavarPlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    /// <summary>
    /// Has to run before ResetForCycle, which calls the controller that is picked here.
    /// </summary>
    protected override void PrepareScene() => FeedbackController =
        FeedbackContentParent.AddChild(Rng.Pick(FeedbackScenarioTemplates)()).Get<RegarLavarFeedbackController>();

    protected override void SetupGame(RegarLavarInputData tuning)
    {
        // Measured before the base setup, since marker speed and slice width are both multiples of
        // it; a width of 0 would leave the marker standing.
        _actionBarWidth = ActionBar.Size.X;
        base.SetupGame(tuning);
    }

    protected override void UpdateCycleDependentVars()
    {
        var tuning = GameData;
        _curActionsPerStage =
            Growing(tuning.InitialActionsPerStage, tuning.ActionsPerStageAddedPerCycle, tuning.MaxActionsPerStage);
        CurTimeMarkerCrossBar =
            Shrinking(tuning.InitialBarScrollTime, tuning.BarScrollTimeDecrementPerCycle, tuning.FastestBarScrollTime);
        var sliceSize =
            Shrinking(tuning.InitialActionBarSize, tuning.ActionBarSizeDecrementPerCycle, tuning.MinActionBarSize);
        // A bar 1240 wide with a crossing time of 2 seconds gives 620 units a second.
        _curMarkerSpeed = _actionBarWidth / (CurTimeMarkerCrossBar > 0 ? CurTimeMarkerCrossBar : CrossSecondsForNone);
        // A slice can be as thin as nothing, never thinner.
        _curActionBarSliceSize = Math.Max(sliceSize, 0);
    }

    protected override void ResetForCycle()
    {
        DealSlices();
        // With the stage back at 0 this resets the picture, so a new cycle does not open on the
        // finished one.
        FeedbackController.DoStageChangeFeedback(_currentStage);
    }

    protected override void UpdatePlay(float deltaTime)
    {
        ActionBarCanvasGroup.Alpha = IsBlocked ? BlockedAlpha : 1;
        // The freeze may end slightly below zero, which does no harm as IsBlocked asks for more
        // than zero. The marker moves again from the update after that.
        if (IsBlocked)
            _frozenTimeLeft -= deltaTime;
        else
            MoveMarker(deltaTime);
    }

    protected override void OnCycleCompleted() => _currentStage = 0;

    protected override void FillEndgamePerfData()
    {
        // Both values are taken as they stand: a play that ends one hit into the third stage
        // records stage 2 and 1 action.
        base.FillEndgamePerfData();
        (PerfData.FinalStage, PerfData.FinalActionsInStage) = (_currentStage, _currentActionsInStage);
    }

    private IEnumerator<Wait> CheckPlayerAnswer()
    {
        // A press refused here counts neither as a hit nor as a miss, and does not lengthen a
        // freeze that is already running.
        if (!CanCountTimer || IsBlocked)
            yield break;
        // The marker has a width and can touch two neighbouring slices at once; the one placed
        // last then takes the hit.
        if (_actionSlices.FindLast(IsUnderMarker) is not { } slice)
        {
            Miss();
            yield break;
        }
        AddActionSlice(slice);
        PerfData.TotalCorrectActions++;
        // With 3 actions per stage, the first two hits end in this branch and the third goes on to
        // complete the stage. With 1, each hit completes one.
        if (++_currentActionsInStage < _curActionsPerStage)
        {
            FeedbackController.DoBasicGoodFeedback();
            SoundEffectHelper.Click();
            yield break;
        }
        _currentActionsInStage = 0;
        SoundEffectHelper.ClickSuccess();
        // The stage is raised before the progression check starts, because IsCycleGoalMet compares
        // this very count with the number of stages.
        FeedbackController.DoStageChangeFeedback(++_currentStage);
        yield return Wait.For(CheckCycleProgression());
    }

    private void Miss()
    {
        PerfData.TotalWrongActions++;
        SoundEffectHelper.AnswerIncorrect();
        // A block shorter than the shake allows a second miss while the bar still moves.
        // Completing the old shake first keeps the bar from drifting out of place.
        ActionBar.KillTweens(complete: true);
        ActionBar.ShakePosition(new Vector2(MissShakeStrength), MissShakeSeconds);
        // From here IsBlocked holds until UpdatePlay has run the time down; a block time of 0
        // means no freeze at all.
        _frozenTimeLeft = GameData.BlockOnMistakeTime;
    }
}
