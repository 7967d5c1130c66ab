/*
 * Plays the leak game to both of its endings with one new player. Play signs in with one level
 * completed, opens level 2, runs Lose and then Win, and starts the game again as level 20 for a
 * last shot. Lose has to come first, because its final click on the retry button starts the round
 * that Win plays.
 */
using Velio.Driver.Players;
using Velio.MiniGames.Vazamento;
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The leak game, lost and then won, with the screens that all cycle games share.</summary>
public sealed class VazamentoTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer(levelsCompleted: 1);
        game.OpenLevel("2");
        game.Settle();
        shot("Vazamento-introduction");
        game.HearSpeaker();
        Lose(game, shot);
        Win(game, shot);
        // Win ends with an alert still open, so it is answered before the map is opened.
        game.AnswerAlert();
        game.Router.NavigateTo(Routes.Map);
        game.UntilScreen(Routes.Map);
        game.StartLevel<VazamentoMainComponent>("20");
        game.Wait(6.2f);
        shot("Vazamento-schoolyard");
    }

    private static void Lose(GameDriver game, Shot shot)
    {
        // Keeps hold of this round's component, which the conditions below poll and whose
        // departure ends the method.
        var leaks = (VazamentoMainComponent)game.Minigame;
        game.Click("PauseButton");
        game.Click("TutorialButton");
        game.UntilScreen(Routes.Tutorial);
        shot("Tutorial");
        game.Click("Tutorial/BackButton");
        game.Click("Settings/BackButton");
        ((CyclePlayer)MinigamePlayer.For(game)).PlayUntilCycle(1);
        game.Settle();
        shot("Vazamento-cycle");
        game.Until(() => leaks is { IsRunning: true, ActiveLeaks.Count: 2 });
        game.Click(leaks.ActiveLeaks[0].LeakInteractionButton.Node);
        game.Until(() => leaks.ActiveLeaks.Count == 2);
        game.Wait(0.3f);
        shot("Vazamento");
        // Nothing is clicked from here on, so the round is lost by waiting until the timer no
        // longer counts.
        game.Until(() => !leaks.CanCountTimer);
        game.Settle();
        shot("Vazamento-timeout");
        game.UntilResult();
        game.Settle();
        shot("MiniGameFeedback-lost");
        game.Click("Try Again Button");
        // Without this wait, Win could look for its player while the lost round is still there.
        game.UntilLeft(leaks);
    }

    private static void Win(GameDriver game, Shot shot)
    {
        ((CyclePlayer)MinigamePlayer.For(game)).PlayUntilCycle();
        game.HearSpeaker();
        game.UntilAlert();
        shot("Vazamento-playOn");
        game.AnswerAlert();
        game.UntilScreen(Routes.MiniGameFeedbackInfoCards);
        shot("MiniGameFeedbackInfoCards");
        game.Click("CardBtn");
        game.Wait(1);
        shot("MiniGameFeedbackInfoCards-open");
        game.Click("CardDescriptionBtn");
        game.Click("ContinueButton");
        game.Wait(1.6f);
        shot("MiniGameFeedback");
        game.Click("Share Button");
        game.UntilScreen(Routes.MiniGameFeedbackShareScore);
        shot("MiniGameFeedbackShareScore");
        game.UntilAlert();
        shot("MiniGameFeedback-shared");
    }
}
