using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The sectors of one region in a strip. A region with a single sector skips it.</summary>
public sealed class SectorsScreen()
    : StripScreen<GameDataSector>(Routes.Sectors, "SectorsScrollView", scrollMargin: 100, scrollStep: 300), ISectorsScreen
{
    private Image _sectorsFillImage = null!;
    private Image _background = null!;

    private RegionData Region => Map.RegionCollection.GetRegionById(Selection.SelectedRegion);

    public override void CacheComponents()
    {
        base.CacheComponents();
        _sectorsFillImage = Node.Find<Image>("sectorsFillTrail_color");
        _background = Node.Find<Image>("Background-colored");
    }

    public override void TransitionIn()
    {
        switch (GameDataController.GetSectorsGameDataFromRegion(Region, this))
        {
            case []:
                NavigationController.ReturnHome();
                break;
            case [var only]:
                NavigationController.OpenLevels(only.Id, remember: false);
                break;
            case var sectors:
                Show(sectors);
                if (HasNewSelection)
                    StartRoutine(ScrollToElement(IndexToShow(sectors)));
                break;
        }
    }

    public void OnSectorHovered(string sectorId) => RegionTitle.Setup(Map.SectorCollection.GetSectorById(sectorId).Name);

    public void OnSectorHoverExit() => RegionTitle.SetupNoneSelected();

    public void NavBackToRegions() => NavigationController.NavigateTo(Routes.Map);

    protected override void OnCreate()
    {
        Node.Find<Button>("LevelsMapButton").SetListener(() => NavigationController.OpenLevelsMap(Region.Id));
        base.OnCreate();
    }

    protected override void GoUp() => NavigationController.LeaveRegion(Region);

    private void Show(List<GameDataSector> sectors)
    {
        RegionTitle.TextWhileNoneSelected = Region.Name;
        RegionTitle.SetupNoneSelected();
        _background.Sprite = MapPictures.RegionBackdrop(Region.Id);
        _sectorsFillImage.FillAmount = sectors.Average(sector => sector.GetPercentageLevelsCompleted());
        ListController.RenderList(sectors);
        ShowHeader(GameDataController.GetPlayerStarsInRegion(Region.Id));
        PointBackUnless(NextStop.IsInRegion(Region.Id));
        base.TransitionIn();
    }

    /// <summary>The sector that the player came from, or else the last one that they finished on an unfinished trail.</summary>
    private int IndexToShow(List<GameDataSector> sectors)
    {
        var selected = sectors.FindIndex(sector => sector.Id == Selection.SelectedSector);
        if (selected >= 0)
            return selected;
        return _sectorsFillImage.FillAmount == 1 ? 0 : Math.Max(sectors.Count(sector => sector.isComplete) - 1, 0);
    }
}
