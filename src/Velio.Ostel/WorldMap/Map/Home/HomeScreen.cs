/*
 * Receives the player on every return to the hub and decides where to go next. TransitionIn asks
 * Onboarding first, then AfterPlay if the player comes from another screen; the first route found
 * is followed. With no route, it sets up the areas, or opens the initial galaxy when there is at
 * most one area.
 */
using Velio.Helper;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Navigation.Avatar;
using Velio.RegionMap.Data;
using Velio.StoryTelling;

namespace Velio.RegionMap;

/// <summary>The hub of the game. On each arrival it either forwards the player or shows the galaxies.</summary>
public sealed class HomeScreen() : MapScreen(Routes.Map)
{
    public List<HomeMapComponent> AreaBtns { get; private set; } = [];

    protected override void CacheParts(ChildParts parts) => AreaBtns = [.. Node.GetAll<HomeMapComponent>()];

    public override void TransitionIn()
    {
        // With no last screen there is no game to follow up, so AfterPlay is skipped.
        var comesFromAScreen = NavigationController.GetLastScreenName().Length > 0;
        // No way back leads past the hub: what lies below it is a finished minigame, or the sign-in.
        NavigationController.History.Clear();

        PlayMapMusic();
        base.TransitionIn();
        RegionTitle.SetupNoneSelected();
        ShowHeader(GameDataController.GetTotalPlayerStars());

        // The pattern matches only a non-null tuple, so null from both methods falls through to
        // the map itself.
        if ((Onboarding() ?? (comesFromAScreen ? AfterPlay() : null)) is var (route, props))
            NavigationController.NavigateTo(route, Json.Write(props));
        else if (AreaBtns.Count > 1)
            AreaBtns.ForEach(area => area.Setup(NavigationController, this));
        else
            NavigationController.OpenRegions(Map.GalaxyCollection.InitialId);
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        Node.SetActive(false);
    }

    public void OnAreaHovered(string text) => RegionTitle.Setup(text);

    public void OnAreaHoverExit() => RegionTitle.SetupNoneSelected();

    /// <summary>
    /// The order matters: the opening story precedes everything, the final one comes once the game
    /// is complete, and an unfinished avatar is asked for last. Null means that nothing is pending.
    /// </summary>
    private static (string Route, object Props)? Onboarding()
    {
        var user = UserController.Instance;
        if (!user.OverviewData.haveWatchedStorytelling)
            return (Routes.Storytelling, new StoryTellingNavigationProps(StoryPaths.Initial));

        if (!user.OverviewData.haveWatchedFinalStorytelling && GameDataController.IsGameComplete())
        {
            // Sent without waiting, so the story opens at once.
            user.SendGameCompleteLog().Forget();
            return (Routes.Storytelling, new StoryTellingNavigationProps(StoryPaths.Final));
        }

        return user.AvatarCompleted ? null : (Routes.Avatar, new AvatarEditProps(NoBackButton: true));
    }

    /// <summary>
    /// Reads the result of a finished minigame from the navigation props; null, as when they hold
    /// no such result, keeps the player on the hub.
    /// </summary>
    private (string Route, object Props)? AfterPlay()
    {
        if (!Json.TryRead<MinigamePlayerPerformanceData>(NavigationProps, out var play))
            return null;

        var sector = Map.SectorCollection.GetSectorContainingLevel(play.Id ?? "");
        var click = new MapComponentClickData(Map.GalaxyCollection.InitialId, sector.RegionId, sector.Id, play.Id);
        if (play.MiniGameEndReason == MiniGameEndReason.Victory)
        {
            // Of levels A, B and C, winning B gives index 1 + 1 = 2, so C follows. Winning C gives
            // 3, past the end, hence null and the region map. A next level that is no minigame is
            // shown in the level list instead of being launched.
            var levels = Map.LevelCollection.GetOrderedLevelsBySector(sector.Id);
            return levels.ElementAtOrDefault(levels.FindIndex(level => level.Id == play.Id) + 1) switch
            {
                null => (Routes.Regions, click),
                var next when IntroductionScreen.IsMiniGame(next.MiniGameType) => (Routes.Introduction, next),
                _ => (Routes.Levels, click),
            };
        }

        // The level list would open an unfinished spot-the-errors picture again at once.
        if (play.MiniGameType == LevelTypes.SeteErros && !GameDataController.IsLevelComplete(play.Id))
            return null;
        // A list of one level offers no choice, so such a sector leads back to the sector map.
        return (sector.Levels.Count > 1 ? Routes.Levels : Routes.Sectors, click);
    }
}
