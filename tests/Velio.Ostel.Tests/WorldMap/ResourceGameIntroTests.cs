/*
 * Opens the intro window of a resource game whose route leads to no screen, and checks that the
 * window keeps its data across a visit to the tutorial.
 */
using Velio.Navigation;
using Velio.RegionMap;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class ResourceGameIntroTests
{
    [Fact]
    public void The_window_keeps_its_game_across_the_tutorial_and_survives_an_unknown_route()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        game.Open(Routes.ResourceGameIntro, new ResourceGameIntroData("Xadrez", "home_screen_library", "VazamentoTutorial"));

        game.Click("TutorialBtn");
        game.UntilScreen(Routes.Tutorial);
        game.Router.GoBack();
        game.UntilScreen(Routes.ResourceGameIntro);
        Assert.Equal("Library", game.TextOf("gameTitleText"));

        // Announces the error that the next click causes. The window must stay open after it, so
        // that ExitBtn still leads to the map.
        game.ExpectError("Xadrez");
        game.Click("PlayBtn");
        Assert.True(game.HasLogged("Not found screen with name Xadrez"));
        Assert.Equal("ResourceGame", AudioService.CurrentPlaylist);
        game.Click("ExitBtn");
        game.UntilScreen(Routes.Map);
    }
}
