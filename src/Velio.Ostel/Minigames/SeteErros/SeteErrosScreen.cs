/*
 * Runs a play of spot-the-errors from loading the level to the closing speech. TryLoadLevel builds
 * the sector's picture and prepares its spots, and BeginPlay creates the record, which must exist
 * before a spot is solved. Each tapped spot calls SolveSituation, which counts and records it and
 * passes EndGameIfComplete to the speech as its callback.
 */
using System.Globalization;
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.MiniGames.SeteErros;

/// <summary>Spot the errors: no clock, no wrong tap and no defeat. The character explains each error as it is found.</summary>
public sealed class SeteErrosScreen() : MinigameScreen(Routes.SeteErros)
{
    private const int StarsForVictory = 3;

    /// <summary>
    /// Counts the spots that found an entry, not the entries: seven entries of which six have a
    /// spot in the picture make a goal of six.
    /// </summary>
    private int _errorsToFind;
    private int _foundErrorsCount;

    public required Node GameContentParent { get; init; }
    public required CanvasGroupAlphaTransition MainTransition { get; init; }
    public required GameResultsMarkerBar GameProgressMarkerBar { get; init; }

    /// <summary>What shows behind the pause menu, once the game has faded out.</summary>
    public required Node PauseScenery { get; init; }

    /// <summary>The pictures, by sector: sector "1" has the first.</summary>
    public required IReadOnlyList<Template> GameContentPerRegion { get; init; }

    public SeteErrosInputData InputData { get; private set; } = new();

    /// <summary>
    /// Hides the base property to give the record its own type. It is null until SetupGame has run,
    /// and the members that use it do not check.
    /// </summary>
    private new SeteErrosPlayerPerformanceData PerfData => (SeteErrosPlayerPerformanceData)base.PerfData!;

    public override void TransitionIn()
    {
        MainTransition.TransitionIn();
        base.TransitionIn();
    }

    public override void TransitionOut()
    {
        // Switched on before the fade starts, so that it is already there as the game disappears.
        PauseScenery.SetActive(true);
        MainTransition.TransitionOut();
        base.TransitionOut();
    }

    /// <summary>A spot reports that it was found.</summary>
    public void SolveSituation(SituationData situationData)
    {
        _foundErrorsCount++;
        GameProgressMarkerBar.SetNextMarker(correct: true);
        SoundEffectHelper.AnswerCorrect();
        Speak($"feedback_{situationData.Id}", [situationData.FeedbackText], EndGameIfComplete);
        var answer = PerfData.AddAnswer();
        (answer.ImageAltText, answer.IsCorrectAnswer) = (situationData.AltText, true);
        answer.Finish();
    }

    protected override void OnCreate() => MainTransition.ForceOffScreen();

    protected override bool TryLoadLevel()
    {
        // Sector "1" picks index 0. Unreadable data, a sector that is no number, or one without a
        // picture ("0" gives index -1) refuses the level before anything is built or stored.
        if (!Json.TryRead<SeteErrosInputData>(CurrentLevelData.GameData, out var tuning)
            || !int.TryParse(CurrentLevelData.SectorId, CultureInfo.InvariantCulture, out var sector)
            || GameContentPerRegion.ElementAtOrDefault(sector - 1) is not { } picture)
            return false;
        InputData = tuning;
        // The list is complete before SetupSpot switches any node off, so those changes cannot
        // disturb the loop.
        foreach (var spot in GameContentParent.AddChild(picture()).GetAll<SeteErrosSituation>().ToList())
            SetupSpot(spot);
        // Has to follow the loop, which is what brings _errorsToFind to its final value.
        GameProgressMarkerBar.SetupNumMarkers(_errorsToFind);
        return true;
    }

    protected override void BeginPlay() => SetupGame();

    private void SetupGame() => base.PerfData = new SeteErrosPlayerPerformanceData(CurrentLevelData.Id);

    private void SetupSpot(SeteErrosSituation spot)
    {
        // If several entries share an id, the first wins. A spot without an entry is hidden and
        // not counted, so the goal stays reachable.
        if (InputData.Entries.FirstOrDefault(entry => entry.Id == spot.SituationData.Id) is { } match)
        {
            _errorsToFind++;
            spot.Setup(match, this);
        }
        else
            spot.Node.SetActive(false);
    }

    private void EndGameIfComplete()
    {
        if (_foundErrorsCount < _errorsToFind)
            return;
        // The stars go into the record before it is closed.
        PerfData.ObtainedStarsCount = StarsForVictory;
        CloseRecord(MiniGameEndReason.Victory);
        // Not awaited: the closing speech starts without waiting for the level to be stored.
        GameDataController.CompleteLevel(CurrentLevelData.Id, StarsForVictory).Forget();
        Speak("ending", [CurrentLevelData.ClosingText], QuitMiniGame);
    }
}
