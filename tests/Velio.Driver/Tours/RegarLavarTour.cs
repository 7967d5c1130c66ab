/*
 * Visits the plants and the car in one running level, then opens the tutorial from the paused
 * game's settings. Visit does the same for either scenario, which its type argument picks.
 */
using Velio.MiniGames.RegarLavar;
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>Both scenarios of the timing game in mid-splash and at the end of a cycle, and its tutorial.</summary>
public sealed class RegarLavarTour : Tour
{
    /// <summary>
    /// Must be too few to finish the first cycle, or the splash shot would come after it.
    /// </summary>
    private const int HitsBeforeShot = 7;
    private const float SplashSeconds = 0.3f;

    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        game.StartLevel<RegarLavarMainComponent>("14");
        Visit<RegarLavarScenarioPlants>(game, shot, "plants");
        Visit<RegarLavarScenarioCar>(game, shot, "car");
        game.Click("PauseButton");
        game.UntilScreen(Routes.Settings);
        game.Click("TutorialButton");
        game.Settle();
        shot("RegarLavar-tutorial");
    }

    private static void Visit<TScenario>(GameDriver game, Shot shot, string name) where TScenario : RegarLavarFeedbackController
    {
        var minigame = game.RestartUntilScenario<TScenario>();
        game.HitSlices(HitsBeforeShot);
        game.Wait(SplashSeconds);
        shot($"RegarLavar-{name}");
        // Hits one slice at a time and stops as soon as the first cycle is over.
        while (minigame.CurrentCycle == 0)
            game.HitSlices(1);
        game.Wait(1);
        shot($"RegarLavar-{name}-done");
    }
}
