/*
 * Shows the stories where a new player meets them, then opens the final one through the router.
 */
using Velio.Navigation;
using Velio.StoryTelling;

namespace Velio.Driver.Tours;

/// <summary>The opening story, a region's introduction and the final story.</summary>
public sealed class StoryTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        // With the stories unseen, signing in leads into the opening one.
        game.SignInAsNewPlayer(storiesSeen: false);
        shot("Storytelling");
        game.ReadStory();

        game.EnterPlace(game.Find("OnboardingArea"));
        game.EnterPlace(game.Find("Region1"));
        game.Click("LevelsMapButton");
        game.UntilScreen(Routes.RegionIntro);
        game.Wait(1);
        shot("RegionIntro");
        game.ReadStory();

        game.Router.NavigateTo(Routes.Storytelling, Json.Write(new StoryTellingNavigationProps(StoryPaths.Final, "Ostel")));
        game.UntilScreen(Routes.Storytelling);
        // Turns pages until the closing button shows, so the number of pages does not matter.
        while (!game.IsShowing("nextButtonDone"))
        {
            game.Click("NextButton");
            game.Settle();
        }
        shot("Storytelling-final");
    }
}
