namespace Velio.MiniGames;

/// <summary>A minigame that the screens above it can leave.</summary>
public interface IMinigameQuit
{
    /// <summary>Ends the play as quit and opens the map.</summary>
    void QuitMiniGame();
}

/// <summary>A minigame that the screens above it can start again.</summary>
public interface IMinigameRestart
{
    /// <summary>Ends the play as restarted and reloads the current screen, so navigate back to the minigame first.</summary>
    void RestartMiniGame();
}
