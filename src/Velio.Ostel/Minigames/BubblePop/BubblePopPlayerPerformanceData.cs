namespace Velio.MiniGames.BubblePop;

/// <summary>The record of one play of the dish-washing game.</summary>
public sealed class BubblePopPlayerPerformanceData(string levelId, string miniGameType)
    : CyclePlayerPerformanceData(levelId, miniGameType)
{
    public int DishesCleanedInFinalCycle { get; set; }
    public int TotalBubblesPopped { get; set; }

    public override string ToString() => Describe(TotalBubblesPopped, DishesCleanedInFinalCycle);

    protected override Task Post(string json) => BubblePopLogging.BubblePopLog(json);
}

/// <summary>Posts the dish-washing game's records.</summary>
public static class BubblePopLogging
{
    public static Task BubblePopLog(string json) => MinigameLogging.Post("/log/game/bubblepop", "BubblePop Logging", json);
}
