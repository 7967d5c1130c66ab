using Velio.Helper;
using Velio.Navigation;
using Velio.Network;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The regions of one galaxy on a map picture. A galaxy with a single region skips it.</summary>
public sealed class RegionScreen() : MapScreen(Routes.Regions)
{
    private MapComponentClickData _galaxyClickData = new();

    /// <summary>Button j stands for the j-th region of the whole content.</summary>
    public List<RegionMapComponent> RegionBtns { get; private set; } = [];

    /// <summary>The region last pointed at.</summary>
    public RegionData CurrentRegionData { get; private set; } = new();

    protected override void CacheParts(ChildParts parts) => RegionBtns = [.. Node.GetAll<RegionMapComponent>()];

    public override void TransitionIn()
    {
        PlayMapMusic();
        _galaxyClickData = NewSelection ?? _galaxyClickData;
        switch (Map.GalaxyCollection.GetValidRegionsInGalaxy(_galaxyClickData.SelectedGalaxy))
        {
            case []:
                // Without a galaxy the selection went with the scene, which is no fault of the content.
                if (_galaxyClickData.SelectedGalaxy is not null)
                    MapAlerts.Error("common_blocked", "regions_screen_alert_msg_galaxy_empty_for_user_type");
                NavigationController.ReturnHome();
                break;
            case [var only]:
                NavigationController.OpenSectors(only.Id, remember: false);
                break;
            case var regions:
                Show(regions);
                APIController.AuthenticationState.SetupLocRegistrationIfNeeded();
                break;
        }
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        Node.SetActive(false);
    }

    public void OnRegionHovered(string regionId)
    {
        CurrentRegionData = Map.RegionCollection.GetRegionById(regionId);
        RegionTitle.Setup(CurrentRegionData.Name);
    }

    public void OnRegionHoverExit() => RegionTitle.SetupNoneSelected();

    private void Show(List<RegionData> regionsOfGalaxy)
    {
        base.TransitionIn();
        RegionTitle.SetupNoneSelected();
        ShowHeader(GameDataController.GetTotalPlayerStars());
        PointBackUnless(regionsOfGalaxy.Exists(region => NextStop.IsInRegion(region.Id)));
        foreach (var (index, button) in RegionBtns.Index())
        {
            if (Map.RegionCollection.Regions.ElementAtOrDefault(index) is { } region)
                button.Setup(region.Id, NavigationController, this);
            else
                button.DisableElement();
        }
    }
}
