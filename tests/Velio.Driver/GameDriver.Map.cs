using Velio.Navigation;
using Velio.RegionMap;
using Velio.RegionMap.Data;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    private const int MostStoryPages = 30;
    private const int MapDepth = 5;

    /// <summary>Turns the pages of the story or region introduction that is open, to its end, and gives their texts.</summary>
    public List<string> ReadStory()
    {
        List<string> pages = [];
        while (pages.Count < MostStoryPages)
        {
            Until(() => CanClick("NextButton") && IsShowing("PageText"), what: "a page of a story");
            Settle();
            pages.Add(TextOf("PageText"));
            var isLast = IsShowing("nextButtonDone");
            Click("NextButton");
            Settle();
            if (isLast)
                return pages;
        }
        throw new DriverException("The story does not end.");
    }

    /// <summary>Presses back until the home map shows, or whatever that opens.</summary>
    public void WalkHome()
    {
        for (var step = 0; step < MapDepth && Screen is not (Routes.Map or Routes.Storytelling or Routes.Avatar); step++)
            StepBack();
    }

    /// <summary>From any screen of the map to a sector's levels, or to the spot-the-errors picture that opens it.</summary>
    public void WalkToSector(string sectorId)
    {
        var region = MapContent.Current.RegionCollection.GetRegionContainingSector(sectorId);
        if (!IsShowingRegion(region))
            WalkHome();
        if (Screen == Routes.Map)
            EnterPlace(Find(region.GalaxyId == "1" ? "OnboardingArea" : "ComplianceArea"));
        if (Screen == Routes.Regions)
            EnterPlace(Showing<RegionMapComponent>(button => button.RegionID == region.Id));
        if (Screen == Routes.Sectors)
            Click(Showing<SectorMapComponent>(entry => entry.GetObject().Id == sectorId));
        UntilRest();
    }

    /// <summary>From any screen of the map into a level, by pointer: it ends on the level's minigame or context screen.</summary>
    public void WalkToLevel(string levelId)
    {
        var level = MapContent.Current.LevelCollection.GetLevelById(levelId);
        UntilRest();
        if (Screen != Routes.Levels || LevelButton(levelId) is null)
            WalkToSector(level.SectorId);
        if (Screen == Routes.Levels)
            Click(LevelButton(levelId) ?? throw new DriverException($"Level {levelId} is not showing."));
        UntilScreen(level.MiniGameType);
    }

    /// <summary>The button of a level on the screen that is showing.</summary>
    public Node? LevelButton(string levelId) => Router.CurrentScreen!.Node.GetAll<LevelMapComponent>()
        .FirstOrDefault(button => button.GetObject().LevelData.Id == levelId)?.Node;

    /// <summary>The two taps that enter an island or a region.</summary>
    public void EnterPlace(Node place)
    {
        Click(place);
        Settle();
        Click(place);
        UntilRest();
    }

    /// <summary>Presses the back button and lets the next screen arrive.</summary>
    public void StepBack()
    {
        Click("BackButton");
        UntilRest();
    }

    private Node Showing<T>(Func<T, bool> isWanted) where T : Component =>
        Stage.Scene.GetAll<T>().FirstOrDefault(isWanted)?.Node
        ?? throw new DriverException($"No such {typeof(T).Name} is showing.");

    private bool IsShowingRegion(RegionData region) => Screen == Routes.Regions
        && Stage.Scene.GetAll<RegionMapComponent>().Any(button => button.RegionID == region.Id);

    private void UntilRest()
    {
        Until(() => !IsLoading);
        Settle();
    }
}
