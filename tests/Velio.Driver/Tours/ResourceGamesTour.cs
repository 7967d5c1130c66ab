using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The menu as it ships, without games, and then the screens around a game that is installed for the tour.</summary>
public sealed class ResourceGamesTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        game.Click("ResourceGamesMenuButton");
        game.UntilScreen(Routes.ResourceGamesMenu);
        shot(Routes.ResourceGamesMenu);

        CoinHunt.Install(game);
        game.Router.ReloadCurrentScreen(null);
        game.UntilScreen(Routes.ResourceGamesMenu);
        shot($"{Routes.ResourceGamesMenu}-installed");
        game.Click(CoinHunt.Route);
        game.Click("PlayBtn");
        CoinHunt.Play(game, CoinHunt.Coins);
        shot(Routes.ResourceMiniGameFeedback);
        game.Click("TryAgainBtn");
        CoinHunt.Play(game, 0);
        shot($"{Routes.ResourceMiniGameFeedback}-none");
    }
}
