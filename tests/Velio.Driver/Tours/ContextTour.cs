/*
 * Opens the context levels 31 to 36 in turn, with the activity screens that some of them start.
 * Each visit steps back or completes its level before the walk to the next one.
 */
using Velio.Navigation;
using Velio.RegionMap;

namespace Velio.Driver.Tours;

/// <summary>The context levels and the survey, video and photo screens that they open.</summary>
public sealed class ContextTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer(levelsCompleted: 30);
        var card = GameDataController.GameContent.LibraryContent.Cards[0];
        // Opened through the router with a library card's title and text, without a level behind
        // it.
        game.Router.NavigateTo(Routes.Context, Json.Write(new ContextScreenNavProps(Header: card.Title, Text: card.Description)));
        game.UntilScreen(Routes.Context);
        shot("Context-library");
        game.StepBack();

        game.WalkToLevel("31");
        shot("Context");
        game.Click("RightArrow");
        game.Settle();
        shot("Context-slide");
        game.StepBack();

        game.WalkToLevel("32");
        shot("Context-survey");
        game.StartActivity(Routes.Survey);
        shot("Survey");
        game.StepBack();
        game.CompleteContextLevel("32", "Regar as plantas e fechar a torneira");
        game.WalkToLevel("33");
        shot("Context-promise");
        game.StepBack();

        game.WalkToLevel("34");
        shot("Context-video");
        // Set before the player opens, so that its loading state lasts long enough for a shot; the
        // wait below then outlasts it.
        game.Video.SecondsToPrepare = 2;
        game.StartActivity(Routes.VideoPlayer);
        shot("VideoPlayer-loading");
        game.Wait(2);
        shot("VideoPlayer");
        game.StepBack();
        // The first step leaves the video, the second its context level.
        game.StepBack();

        game.WalkToLevel("35");
        shot("Context-link");
        game.CompleteContextLevel("35");
        game.WalkToLevel("36");
        shot("Context-photo");
        game.StartActivity(Routes.TakePic);
        shot("TakePic-tutorial");
        game.AnswerAlert();
        shot("TakePic");
        game.StepBack();
        // Emptied before the screen is opened again, which then finds no camera.
        game.Camera.Devices = [];
        game.StartActivity(Routes.TakePic);
        shot("TakePic-no-camera");
    }
}
