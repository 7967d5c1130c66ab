using Velio.Navigation;
using Velio.RegionMap;
using Velio.RegionMap.Data;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>From any screen of the map through a context level, by pointer and keys, to its sector's levels.</summary>
    public void CompleteContextLevel(string levelId, string answer = "Take shorter showers")
    {
        if (Screen != Routes.Context)
            WalkToLevel(levelId);
        switch (ActionButtonData.Parse(MapContent.Current.LevelCollection.GetLevelById(levelId).GameData)?.buttonLinkType)
        {
            case null: ReadSlides(); break;
            case ActionButtonData.Survey: AnswerSurvey(answer); break;
            case ActionButtonData.Video: WatchVideo(); break;
            case ActionButtonData.TakePic: TakePhoto(); break;
            default: Click("VideoButton"); break;
        }
        UntilScreen(Routes.Context);
        Until(() => GameDataController.IsLevelComplete(levelId), what: $"level {levelId} complete");
        StepBack();
    }

    /// <summary>Turns the slides of the context screen to the last, and gives their texts.</summary>
    public List<string> ReadSlides()
    {
        List<string> slides = [TextOf("ContentDescription")];
        while (CanClick("RightArrow") && slides.Count < MostStoryPages)
        {
            Click("RightArrow");
            Settle();
            slides.Add(TextOf("ContentDescription"));
        }
        return slides;
    }

    /// <summary>Presses the context screen's action button and lets the screen that it opens arrive.</summary>
    public void StartActivity(string route)
    {
        Click("VideoButton");
        UntilScreen(route);
    }

    private void AnswerSurvey(string answer)
    {
        StartActivity(Routes.Survey);
        Fill("SurveyInputField", answer);
        Click("SendButton");
        AnswerAlert();
    }

    private void WatchVideo()
    {
        StartActivity(Routes.VideoPlayer);
        Until(() => !IsShowing("LoadingMarker"), what: "the video prepared");
        Click("VideoImage");
        Until(() => IsShowing("PlayMarker"), what: "the end of the video");
        StepBack();
    }

    /// <summary>Without a camera, the last alert leads back by itself.</summary>
    private void TakePhoto()
    {
        StartActivity(Routes.TakePic);
        while (HasAlert)
            AnswerAlert();
        if (Screen != Routes.TakePic)
            return;
        Click("TakePicButton");
        Settle();
        StepBack();
    }
}
