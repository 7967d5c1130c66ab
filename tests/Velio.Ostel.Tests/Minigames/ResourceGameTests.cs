/*
 * Plays the extra games that sit outside the levels through a full GameDriver: the menu while no
 * game is installed, and the way from a CoinHunt play to its result screen and the credited coins.
 * Playing builds the common start, a signed-in player with 10 coins and CoinHunt open, so an
 * expected total is 10 plus the coins of the plays. The restart test also owns a TempFolder, which
 * lets a second driver load what the first one left behind.
 */
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class ResourceGameTests
{
    [Theory]
    [InlineData("BackButton")]
    [InlineData("LeaveButton")]
    public void TheShippedMenuSaysThatNoGameIsInstalledAndLeadsBack(string button)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();

        game.Click("ResourceGamesMenuButton");
        game.UntilScreen(Routes.ResourceGamesMenu);
        Assert.True(game.ShowsText("has no extra games"));

        game.Click($"ResourceGamesMenu/{button}");
        game.UntilScreen(Routes.Map);
    }

    [Fact]
    public void EachPlayOfAnInstalledGameIsToldAndCreditedOnceAndTheCoinsOutliveARestart()
    {
        using var folder = new TempFolder();
        using (var game = Playing(folder.Path))
        {
            List<string> sounds = [];
            // Subscribed only after the game is open, so the list starts with the first play and
            // sounds[^1] below is the latest sound when the result shows.
            AudioService.SoundPlayed += sounds.Add;
            Assert.Equal("ResourceGame", AudioService.CurrentPlaylist);
            (int Coins, string Amount, string Feedback, string Sound)[] plays =
            [
                (3, "Coins earned: 3", "Amazing! That's as good as it gets!", "level_win"),
                (0, "No coins this time", "Don't give up. Try again!", "level_lost"),
                (2, "Coins earned: 2", "", "level_lost"),
            ];

            foreach (var play in plays)
            {
                CoinHunt.Play(game, play.Coins);
                var amount = game.TextOf("resourcesObtainedAmountTxt");
                Assert.Equal(play, (play.Coins, amount, game.TextOf("feedbackTxt"), sounds[^1]));
                Assert.Equal(0, AudioService.PlaylistVolume);
                // Plays are compared by value, so only the third leaves by ExitBtn; a row equal to
                // the last one would end the loop's game too early.
                game.Click(play == plays[^1] ? "ExitBtn" : "TryAgainBtn");
            }

            game.UntilScreen(Routes.Map);
            Assert.Equal(("Map", 1), (AudioService.CurrentPlaylist, AudioService.PlaylistVolume));
            // Three plays make two posts: the one with 0 coins has nothing to credit.
            Assert.Equal(2, game.Network.BodiesSentTo("/coins").Count);
        }

        // The first driver is disposed by now, so the coins can only come from the folder or the
        // sign-in: 10 + 3 + 0 + 2 = 15.
        using var restarted = new GameDriver(dataFolder: folder.Path);
        restarted.UntilSignedIn();
        Assert.Equal(15, GameDataController.UserGameData.coins);
    }

    [Fact]
    public void AResultShownAgainWithoutPropsCreditsNothingAndKeepsItsTexts()
    {
        using var game = Playing();
        CoinHunt.Play(game, 2);
        // Announced before the navigation that logs it.
        game.ExpectError("opened without sending data!");

        // Moving on to the game and back shows the result a second time, now without its props. A
        // second credit would make 14 coins instead of 10 + 2 = 12.
        game.Router.NavigateTo(CoinHunt.Route);
        game.Router.GoBack();
        game.UntilScreen(Routes.ResourceMiniGameFeedback);

        Assert.True(game.HasLogged("ResourcegameFeedbackPanel opened without sending data!"));
        Assert.Equal((12, "Coins earned: 2"), (GameDataController.UserGameData.coins, game.TextOf("resourcesObtainedAmountTxt")));
    }

    private static GameDriver Playing(string? dataFolder = null)
    {
        var game = new GameDriver(dataFolder: dataFolder);
        CoinHunt.Install(game);
        game.SignInAsNewPlayer(coins: 10);
        CoinHunt.Open(game);
        return game;
    }
}
