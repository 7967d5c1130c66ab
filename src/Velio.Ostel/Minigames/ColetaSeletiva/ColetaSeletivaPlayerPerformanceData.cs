namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The record of one play of the waste-sorting game.</summary>
public sealed class ColetaSeletivaPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int TrashRemovedInFinalCycle { get; set; }

    /// <summary>Drops on the right bin.</summary>
    public int TotalTrashRemoved { get; set; }

    /// <summary>Drops on a bin of another kind.</summary>
    public int TotalTrashIncorrectlyRemoved { get; set; }

    /// <summary>Drops outside every bin.</summary>
    public int TotalTrashMisplaced { get; set; }

    public override string ToString() => Describe(TotalTrashRemoved, TrashRemovedInFinalCycle);

    protected override Task Post(string json) => ColetaSeletivaLogging.ColetaSeletivaLog(json);
}

/// <summary>Posts the waste-sorting game's records.</summary>
public static class ColetaSeletivaLogging
{
    public static Task ColetaSeletivaLog(string json) =>
        MinigameLogging.Post("/log/game/coleta_seletiva", "ColetaSeletiva Logging", json);
}
