/*
 * Checks which screen the player lands on after signing in, after a play has ended and after
 * stepping back. PlayerWith and ReturnFrom set the scene: the first signs in with a number of
 * levels done, the second opens the map with the result of a play, and the router's answer is read
 * from game.Screen. Where the shipped map has no suitable case, the loaded content is edited after
 * sign-in and before the navigation that reads it.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class HomeRoutingTests
{
    [Fact]
    public void A_new_player_hears_the_story_and_then_makes_an_avatar()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(storiesSeen: false, avatarCompleted: false);

        Assert.Equal(Routes.Storytelling, game.Screen);
        game.ReadStory();

        Assert.Equal(Routes.Avatar, game.Screen);
        Assert.False(game.CanClick("BackButton"));
        Assert.Single(game.Network.BodiesSentTo("/story"));
    }

    [Fact]
    public void A_finished_game_is_reported_and_its_last_story_told_once()
    {
        // With 36 levels done nothing is left to play: the final story is already on screen after
        // sign-in, and later no NextStop marker shows.
        using var game = PlayerWith(levelsCompleted: 36);

        Assert.StartsWith("stories/final", game.Find("Storytelling/Background").Get<Image>().Sprite!.Name);
        game.ReadStory();

        Assert.Equal(Routes.Map, game.Screen);
        Assert.Single(game.Network.BodiesSentTo("/log/gameComplete"));
        Assert.Equal(2, game.All("RegionCompleteMarker").Count());
        Assert.False(game.IsShowing("NextStop"));
    }

    /// <summary>
    /// The count of completed levels already includes the one just won. Winning 1 leads straight
    /// into level 2, but 5 closes its sector, so the player gets the regions. A defeat or a quit
    /// leads to the level list, except that quitting with nothing completed leads to the map.
    /// </summary>
    [Theory]
    [InlineData(1, "1", MiniGameEndReason.Victory, Routes.Vazamento)]
    [InlineData(5, "5", MiniGameEndReason.Victory, Routes.Regions)]
    [InlineData(1, "2", MiniGameEndReason.Defeat, Routes.Levels)]
    [InlineData(1, "1", MiniGameEndReason.Quit, Routes.Levels)]
    [InlineData(0, "1", MiniGameEndReason.Quit, Routes.Map)]
    public void The_end_of_a_play_decides_where_the_player_goes(
        int completed, string levelId, MiniGameEndReason reason, string route)
    {
        using var game = PlayerWith(completed);
        game.ReturnFrom(levelId, reason);
        Assert.Equal(route, game.Screen);
    }

    [Fact]
    public void A_win_before_a_level_that_is_no_minigame_shows_the_level_list()
    {
        using var game = PlayerWith(levelsCompleted: 2);
        // Level 3 would be the next to start after winning 2. As a context level it must not be
        // launched as a minigame, nor raise an alert.
        EditLevel("3", level => level with { MiniGameType = LevelTypes.Context });

        game.ReturnFrom("2", MiniGameEndReason.Victory);

        Assert.Equal(Routes.Levels, game.Screen);
        Assert.False(game.HasAlert);
    }

    [Fact]
    public void A_loss_in_a_sector_of_one_level_shows_the_sectors()
    {
        using var game = PlayerWith(levelsCompleted: 1);
        // A defeat normally shows the level list; with one level left that list offers no choice,
        // so the sectors are shown instead.
        KeepOnlyFirstLevel("1");
        game.ReturnFrom("1", MiniGameEndReason.Defeat);
        Assert.Equal(Routes.Sectors, game.Screen);
    }

    [Fact]
    public void After_a_minigame_back_climbs_the_map_and_never_reenters_the_game()
    {
        using var game = PlayerWith(levelsCompleted: 7);
        game.WalkToLevel("8");
        Assert.Equal("MiniGame", AudioService.CurrentPlaylist);
        game.Minigame.QuitMiniGame();
        game.UntilScreen(Routes.Levels);
        Assert.Equal("Map", AudioService.CurrentPlaylist);

        game.Click("SettingsButton");
        game.UntilScreen(Routes.Settings);
        List<string> visited = [];
        // The limit of six steps ends the loop if back ever runs in a circle; the comparison below
        // then fails instead of the test hanging. Neither Settings nor the minigame may appear
        // among the visited screens.
        while (game.CanClick("BackButton") && visited.Count < 6)
        {
            game.StepBack();
            visited.Add(game.Screen);
        }

        Assert.Equal([Routes.Levels, Routes.Sectors, Routes.Regions, Routes.Map], visited);
        Assert.Empty(game.Router.History);
    }

    [Theory]
    [InlineData(Routes.Regions)]
    [InlineData(Routes.Sectors)]
    [InlineData(Routes.Levels)]
    [InlineData(Routes.LevelsMap)]
    [InlineData(Routes.Introduction)]
    [InlineData(Routes.ResourceGameIntro)]
    public void A_screen_that_has_lost_its_props_leads_quietly_home(string route)
    {
        using var game = PlayerWith(levelsCompleted: 0);
        // Opens the route with null props. Being able to click an area of the home map shows that
        // it is not just the current route but also within reach.
        game.Open(route);
        Assert.True(game.CanClick("OnboardingArea"));
    }
}
