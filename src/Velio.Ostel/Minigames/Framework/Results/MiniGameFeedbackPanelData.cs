namespace Velio.MiniGames;

/// <summary>The outcome of a play: the props of the result screen and of the knowledge cards.</summary>
public sealed record MiniGameFeedbackPanelData
{
    /// <summary>The id of the level.</summary>
    public string MinigameID { get; init; } = "";

    public int ObtainedStars { get; init; }
    public string FeedbackTitleText { get; init; } = "";
    public string[] FeedbackTexts { get; init; } = [];

    /// <summary>The full name of the minigame's screen class; null means the screen on top of the history.</summary>
    public string? MinigameClassType { get; init; }

    public bool IsWin() => ObtainedStars >= CycleMinigame.MIN_CYCLES_TO_WIN;
}
