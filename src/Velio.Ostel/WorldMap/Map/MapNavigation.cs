/*
 * Extends NavigationController with the moves between map screens. Each move down writes its
 * selection as JSON props, which MapScreen.PassProps reads back on arrival. The moves up leave the
 * current screen out of the history and fall through: LeaveSector turns to LeaveRegion when there
 * are no sectors to choose between, and that turns to ReturnHome when there are no regions to
 * choose between.
 */
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The ways down and up the map. The ways up pass over the screens that would forward at once.</summary>
public static class MapNavigation
{
    extension(NavigationController router)
    {
        public void OpenRegions(string galaxyId, bool remember = true) =>
            router.NavigateTo(Routes.Regions, Json.Write(new MapComponentClickData(SelectedGalaxy: galaxyId)), remember);

        // Pass false for remember when the calling screen only forwards, as RegionScreen does for
        // a single region. Otherwise a step back would land on that screen and be forwarded again.
        public void OpenSectors(string regionId, bool remember = true) =>
            router.NavigateTo(Routes.Sectors, Json.Write(new MapComponentClickData(SelectedRegion: regionId)), remember);

        public void OpenLevels(string sectorId, bool remember = true) =>
            router.NavigateTo(Routes.Levels, Json.Write(new MapComponentClickData(SelectedSector: sectorId)), remember);

        public void OpenLevelsMap(string regionId) =>
            router.NavigateTo(Routes.LevelsMap, Json.Write(new MapComponentClickData(SelectedRegion: regionId)));

        public void ReturnHome() => router.NavigateTo(Routes.Map, addCurrentScreenToHistory: false);

        public void LeaveRegion(RegionData region)
        {
            // RegionScreen sends a galaxy's only region straight on to its sectors, so going up to
            // it with a count of 1 would bring the player back down at once.
            if (MapContent.Current.GalaxyCollection.GetValidRegionsInGalaxy(region.GalaxyId).Count > 1)
                router.OpenRegions(region.GalaxyId, remember: false);
            else
                router.ReturnHome();
        }

        public void LeaveSector(RegionData region, string? sectorId)
        {
            var selection = new MapComponentClickData(SelectedRegion: region.Id, SelectedSector: sectorId);
            if (region.Sectors.Count > 1)
                router.NavigateTo(Routes.Sectors, Json.Write(selection), addCurrentScreenToHistory: false);
            else
                router.LeaveRegion(region);
        }
    }
}
