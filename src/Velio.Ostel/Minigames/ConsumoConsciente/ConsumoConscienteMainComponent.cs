/*
 * Deals pictures from a shuffled deck into free windows and scores what the player does with them.
 * At each cycle start the base class has the quotas worked out, then ResetForCycle builds the deck
 * and marks all slots hidden. UpdatePlay deals into a random hidden slot at intervals. A slot
 * reports back through SituationWasClicked or SituationHasHidden, and both return it to the hidden
 * list. Enough taps on wasteful pictures meet the goal, which the base class checks.
 */
using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>The conscious-consumption game: tap wasteful situations as they pop up, and leave careful ones alone.</summary>
public sealed class ConsumoConscienteMainComponent()
    : CycleMinigame<ConsumoConscienteInputData, ConsumoConscientePlayerPerformanceData>(Routes.ConsumoConsciente)
{
    private const float RetrySpawnSeconds = 0.5f;
    private const float PenaltyShakeDegrees = 35;
    private const float PenaltyShakeSeconds = 0.35f;

    private readonly List<Sprite> _allItemSpritesInThisCycle = [];
    private readonly List<ConsumoConscienteSituation> _activeSituations = [];
    private readonly List<ConsumoConscienteSituation> _hiddenSituations = [];
    private int _situationsFoundInThisCycle;
    private int _curWrongSituations;
    private int _curCorrectSituations;
    private float _curSituationDisplayTime;
    private int _nextSituationIndex;
    private float _timeSinceLastSituationSpawn;

    public required Sprite[] GoodSituationSprites { get; init; }
    public required Sprite[] BadSituationSprites { get; init; }
    public IReadOnlyList<ConsumoConscienteSituation> AllPossibleSituations { get; private set; } = [];

    /// <summary>The slots that show a situation, the oldest first.</summary>
    public IReadOnlyList<ConsumoConscienteSituation> ActiveSituations => _activeSituations;

    protected override float CycleTime => GameData.GameCycleTime;
    protected override bool IsCycleGoalMet => _situationsFoundInThisCycle >= _curWrongSituations;

    public override void CacheComponents()
    {
        base.CacheComponents();
        AllPossibleSituations = [.. Node.GetAll<ConsumoConscienteSituation>(includeInactive: true)];
    }

    /// <summary>Judges a tap on a slot; false when it is refused.</summary>
    public bool SituationWasClicked(ConsumoConscienteSituation clickedSituation, bool isCorrect)
    {
        if (!IsRunning)
            return false;
        if (isCorrect)
        {
            SoundEffectHelper.ClickSuccess();
            PerfData.TotalCorrectChoices++;
            // Raised before the check starts, because CheckCycleProgression reads this count
            // through IsCycleGoalMet.
            _situationsFoundInThisCycle++;
            StartRoutine(CheckCycleProgression());
        }
        else
        {
            SoundEffectHelper.AnswerIncorrect();
            PerfData.TotalWrongChoices++;
            TakePenalty();
        }
        Free(clickedSituation);
        return true;
    }

    /// <summary>
    /// Called by a slot whose time ran out. It costs no time on the bar, whichever kind of picture
    /// was showing.
    /// </summary>
    public void SituationHasHidden(ConsumoConscienteSituation situation)
    {
        PerfData.TotalSituationsWithoutChoice++;
        Free(situation);
    }

    protected override ConsumoConscientePlayerPerformanceData CreateRecord(string levelId, string miniGameType) =>
        new(levelId, miniGameType);

    /// <summary>
    /// CurrentCycle counts completed cycles, so the first cycle uses the initial values. With an
    /// initial 3, increment 2 and maximum 8, the counts run 3, 5, 7, 8; a display time of 5 with
    /// decrement 0.5 and minimum 4 runs 5, 4.5, 4.
    /// </summary>
    protected override void UpdateCycleDependentVars()
    {
        var careful = Growing(
            GameData.InitialCorrectScenesPerCycle, GameData.CorrectScenesIncrementPerCycle, GameData.MaxCorrectScenesPerCycle);
        var wasteful = Growing(
            GameData.InitialWrongScenesPerCycle, GameData.WrongScenesIncrementPerCycle, GameData.MaxWrongScenesPerCycle);
        _curCorrectSituations = careful;
        // An empty deck would leave nothing to deal, so it then holds one wasteful picture.
        _curWrongSituations = careful <= 0 ? Math.Max(wasteful, 1) : wasteful;
        _curSituationDisplayTime = Shrinking(
            GameData.InitialSceneResolutionTime, GameData.SceneResolutionTimeDecrementPerCycle, GameData.MinSceneResolutionTime);
    }

    protected override IEnumerator<Wait> StartCycle()
    {
        // This method is no iterator, so the bar leaves as soon as it is called; the base routine
        // refills the bar and brings it back in.
        TimerController.TransitionOut();
        return base.StartCycle();
    }

    protected override void ResetForCycle()
    {
        _situationsFoundInThisCycle = 0;
        // Needs the quotas from UpdateCycleDependentVars, which InitializeNewCycle calls before
        // StartCycle.
        BuildDeck();
        RestoreSituations();
        _activeSituations.Clear();
        _hiddenSituations.Clear();
        _hiddenSituations.AddRange(AllPossibleSituations);
    }

    protected override void UpdatePlay(float deltaTime)
    {
        _timeSinceLastSituationSpawn += deltaTime;
        if (_timeSinceLastSituationSpawn < GameData.NewSceneSpawnTime)
            return;
        if (_hiddenSituations.RandomElement() is { } slot)
        {
            DealInto(slot);
            _timeSinceLastSituationSpawn = 0;
        }
        else
        {
            // All windows are occupied, so the clock is set to fall due again in half a second
            // rather than after a full interval. With a spawn time of 2 it goes back to 1.5.
            _timeSinceLastSituationSpawn = GameData.NewSceneSpawnTime - RetrySpawnSeconds;
        }
    }

    /// <summary>
    /// Clears the windows while the feedback shows; the slot lists are rebuilt only when the next
    /// cycle resets.
    /// </summary>
    protected override void OnCycleCompleted() => RestoreSituations();

    protected override void FillEndgamePerfData()
    {
        base.FillEndgamePerfData();
        // The count is zeroed only at a cycle's start, so a player who stops after a beaten cycle
        // keeps that cycle's count.
        PerfData.ItemsFoundInFinalCycle = _situationsFoundInThisCycle;
    }

    /// <summary>
    /// Each pick draws on the whole array, so a picture can occur more than once in a deck. Quotas
    /// of 3 careful and 2 wasteful make 5 entries.
    /// </summary>
    private void BuildDeck()
    {
        _allItemSpritesInThisCycle.Clear();
        for (var i = 0; i < _curCorrectSituations; i++)
            _allItemSpritesInThisCycle.Add(Rng.Pick(GoodSituationSprites));
        for (var i = 0; i < _curWrongSituations; i++)
            _allItemSpritesInThisCycle.Add(Rng.Pick(BadSituationSprites));
        _allItemSpritesInThisCycle.Shuffle();
        _nextSituationIndex = 0;
    }

    /// <summary>The deck goes round, so a wasteful situation that was missed comes back.</summary>
    private void DealInto(ConsumoConscienteSituation slot)
    {
        var picture = _allItemSpritesInThisCycle[_nextSituationIndex];
        // With 5 entries the index runs 0 to 4, then returns to 0.
        _nextSituationIndex = (_nextSituationIndex + 1) % _allItemSpritesInThisCycle.Count;
        // Membership in GoodSituationSprites alone decides the kind, so a sprite listed in both
        // arrays would count as careful.
        slot.Setup(picture, playerShouldClick: !GoodSituationSprites.Contains(picture), _curSituationDisplayTime);
        slot.Appear();
        _hiddenSituations.Remove(slot);
        _activeSituations.Add(slot);
    }

    private void Free(ConsumoConscienteSituation slot)
    {
        _activeSituations.Remove(slot);
        _hiddenSituations.Add(slot);
    }

    private void RestoreSituations()
    {
        foreach (var slot in AllPossibleSituations)
            slot.RestoreInitialState();
    }

    private void TakePenalty()
    {
        // A positive amount takes seconds off the bar, just as each frame's elapsed time does.
        TimerController.UpdateTimer(GameData.WrongClickTimePenalty, clampToInitialValue: true);
        var bar = TimerController.Node;
        bar.KillTweens(complete: true);
        // Straightens the bar so that a penalty during an earlier shake starts from upright.
        bar.Rotation = 0;
        bar.ShakeRotation(PenaltyShakeDegrees, PenaltyShakeSeconds);
    }
}
