using Velio.MiniGames.RegarLavar;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    private const int MostRestarts = 30;

    /// <summary>Restarts the timing game until chance gives it that scenario.</summary>
    public RegarLavarMainComponent RestartUntilScenario<TScenario>() where TScenario : RegarLavarFeedbackController
    {
        for (var restart = 0; restart < MostRestarts; restart++)
        {
            var minigame = (RegarLavarMainComponent)Minigame;
            if (minigame.FeedbackController is TScenario)
                return minigame;
            minigame.RestartMiniGame();
            UntilLeft(minigame);
        }
        throw new DriverException($"{typeof(TScenario).Name} did not come up in {MostRestarts} plays.");
    }

    /// <summary>Presses the action button of the timing game, each time with the marker's centre over a slice.</summary>
    public void HitSlices(int count)
    {
        var minigame = (RegarLavarMainComponent)Minigame;
        for (var hit = 0; hit < count; hit++)
        {
            Until(() => minigame is { IsRunning: true, IsBlocked: false } && CanClick("DoActionButton")
                && minigame.ActionSlices.Any(slice => slice.WorldRect.Contains(minigame.ActionMarker.WorldPosition)));
            Click("DoActionButton");
        }
    }
}
