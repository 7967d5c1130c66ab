/*
 * Follows a player with 12 levels done, and then a thirteenth, from the home map down through
 * regions and sectors to the levels. The route introduction at the end is opened through the
 * router.
 */
using Velio.Navigation;
using Velio.RegionMap;

namespace Velio.Driver.Tours;

/// <summary>The map of a player who is half-way through the town.</summary>
public sealed class MapTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer(levelsCompleted: 12);
        // Awaited before the first shot, so that the map already counts this level.
        game.Await(GameDataController.CompleteLevel("13", 1));
        shot("Map");
        game.Click("OnboardingArea");
        game.Settle();
        shot("Map-bubble");
        // The first click only opened the bubble; this second one on the same area enters it.
        game.Click("OnboardingArea");
        game.UntilScreen(Routes.Regions);
        // The pointer was left over the first region, whose name the title would show.
        Pointer.Current.Move(new Vector2(0, -500));
        game.Settle();
        shot("Regions");
        // This player has not reached the third region, so the click brings an alert instead of
        // opening it.
        game.Click("Region3");
        game.UntilAlert();
        shot("Regions-locked");
        game.AnswerAlert();
        game.EnterPlace(game.Find("Region2"));
        shot("Sectors");
        game.Click("LevelsMapButton");
        game.UntilScreen(Routes.LevelsMap);
        shot("LevelsMap");
        game.WalkToSector("3");
        shot("Levels");
        game.Click("PrevSectorButton");
        game.Settle();
        shot("Levels-complete");
        game.WalkToSector("1");
        shot("Levels-first");
        game.WalkToSector("7");
        shot("Levels-context");

        game.Router.NavigateTo(Routes.ResourceGameIntro, Json.Write(new ResourceGameIntroData()));
        game.UntilScreen(Routes.ResourceGameIntro);
        shot("ResourceGameIntro");
    }
}
