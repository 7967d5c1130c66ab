using Velio.Network;

namespace Velio.MiniGames;

public enum MiniGameEndReason
{
    Victory,
    Defeat,
    Quit,
    Reload,
}

/// <summary>The record of one play. It is closed once, and a game's own record is posted at that moment.</summary>
public class MinigamePlayerPerformanceData
{
    public MinigamePlayerPerformanceData()
    {
    }

    public MinigamePlayerPerformanceData(string levelId, string miniGameType)
    {
        (Id, MiniGameType, GameStartTime) = (levelId, miniGameType, Clock.UtcNow);
        UserId = APIController.AuthenticationState.UserIdentification;
        IsFirstTimePlaying = !GameDataController.UserGameData.HaveLevelCompleted(levelId);
    }

    /// <summary>The id of the level.</summary>
    public string? Id { get; set; }

    public bool IsFirstTimePlaying { get; set; }
    public string? MiniGameType { get; set; }
    public int ObtainedStarsCount { get; set; }
    public DateTime GameStartTime { get; set; }
    public string? GameStartTimeISO { get; set; }
    public DateTime GameEndTime { get; set; }
    public string? GameEndTimeISO { get; set; }
    public float GameDuration { get; set; }
    public string? UserId { get; set; }
    public MiniGameEndReason MiniGameEndReason { get; set; }
    public bool HasEnded => GameEndTime != DateTime.MinValue;

    /// <summary>True when this call closed the record; a later call changes and posts nothing.</summary>
    public virtual bool Finish(MiniGameEndReason endReason)
    {
        if (HasEnded)
            return false;
        GameEndTime = Clock.UtcNow;
        GameEndTimeISO = DateHelper.GetISOStringNow();
        GameStartTimeISO = DateHelper.FormatDateTimeToIso(GameStartTime);
        GameDuration = (float)(GameEndTime - GameStartTime).TotalSeconds;
        MiniGameEndReason = endReason;
        Post(Json.Write(this)).Forget();
        return true;
    }

    public override string ToString() => TextLines.Of(
        $"Level ID: {Id}",
        $"Minigame Type: {MiniGameType}",
        $"Minigame End Reason: {MiniGameEndReason}",
        $"Obtained Stars (0 for Lost): {ObtainedStarsCount}",
        $"Start Time: {DateHelper.FormatDateTimeToIso(GameStartTime)} - End Time: {DateHelper.FormatDateTimeToIso(GameEndTime)}",
        $"Elapsed Time: {DateHelper.GetTimeElapsed(GameStartTime, GameEndTime)}");

    /// <summary>Hands the closed record to its game's sender. A record of no game goes nowhere.</summary>
    protected virtual Task Post(string json) => Task.CompletedTask;
}
