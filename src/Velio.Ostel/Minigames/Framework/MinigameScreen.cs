using Velio.Alert;
using Velio.Localization;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.MiniGames;

/// <summary>What every minigame does: take a level, have it introduced, pause under other screens, quit and restart.</summary>
public abstract class MinigameScreen(string route) : Screen(route), IMinigameQuit, IMinigameRestart
{
    private bool _haveDisplayedTutorial;

    public LevelData CurrentLevelData { get; private set; } = new();

    /// <summary>True while another screen, such as the pause menu, is over this one.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The record of this play; null until play begins, after the introduction.</summary>
    public MinigamePlayerPerformanceData? PerfData { get; protected set; }

    protected override bool KeepsProps => true;

    public override void TransitionIn()
    {
        IsPaused = false;
        if (_haveDisplayedTutorial)
            return;
        _haveDisplayedTutorial = true;
        CurrentLevelData = Json.ReadOrEmpty<LevelData>(NavigationProps);
        // A reload leaves the screen's own name on top of the history.
        var isRestart = NavigationController.GetLastScreenName() == ScreenName;
        if (CurrentLevelData.IsEmpty() || !TryLoadLevel())
            ReportUnplayableLevel();
        else if (isRestart)
            BeginPlay();
        else
            Speak("intro", CurrentLevelData.Description, BeginPlay);
    }

    public override void TransitionOut() => IsPaused = true;

    public virtual void QuitMiniGame()
    {
        var record = CloseRecord(MiniGameEndReason.Quit);
        NavigationController.NavigateTo(Routes.Map, CurrentLevelData.IsEmpty() ? null : Json.Write(record));
    }

    public virtual void RestartMiniGame()
    {
        CloseRecord(MiniGameEndReason.Reload);
        NavigationController.ReloadCurrentScreen(NavigationProps);
    }

    /// <summary>Reads the tuning and builds what shows behind the introduction. False when the level cannot be played.</summary>
    protected abstract bool TryLoadLevel();

    /// <summary>Creates the <see cref="PerfData"/> and starts the game.</summary>
    protected abstract void BeginPlay();

    /// <summary>Writes into the record what is only known at the end.</summary>
    protected virtual void FillEndgamePerfData()
    {
    }

    /// <summary>The level's character reads the pages; their voice clips are named "level_", the id, "_" and the topic.</summary>
    protected void Speak(string topic, IReadOnlyList<string> pages, Action then)
    {
        var level = CurrentLevelData;
        NpcSpeakOverlay.Instance.ShowOverlayWithTexts(level.Speaker, level.SpeakerSpriteId, $"level_{level.Id}_{topic}", then,
            showSkipButton: GameDataController.IsLevelComplete(level.Id), pages);
    }

    /// <summary>Before play has begun there is nothing to post, but the map still needs to know which level was left.</summary>
    protected MinigamePlayerPerformanceData CloseRecord(MiniGameEndReason reason)
    {
        if (PerfData is not null)
            FillEndgamePerfData();
        var record = PerfData ?? new MinigamePlayerPerformanceData(CurrentLevelData.Id, CurrentLevelData.MiniGameType);
        record.Finish(reason);
        return record;
    }

    private void ReportUnplayableLevel()
    {
        Log.Error($"{ScreenName} cannot play level \"{CurrentLevelData.Id}\": the level or its tuning is unreadable.");
        Alerts.Error(
            LocalizationManager.GetValueByKey("minigames_alert_title_unplayable"),
            LocalizationManager.GetValueByKey("minigames_alert_msg_unplayable"),
            Alerts.Ok(QuitMiniGame));
    }
}
