using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Scroll;
using Velio.StoryTelling;

namespace Velio.RegionMap;

/// <summary>A region's atlas: a page of levels for each sector. The first visit opens the region's introduction.</summary>
public sealed class SectorLevelsMapScreen() : MapScreen(Routes.LevelsMap)
{
    private ListController<GameDataSector> _listController = null!;
    private VelioScrollSnap _scrollSnap = null!;
    private Image _background = null!;

    public required ListControllerConfig ListControllerConfig { get; init; }

    private RegionData Region => Map.RegionCollection.GetRegionById(string.IsNullOrEmpty(Selection.SelectedRegion)
        ? Map.SectorCollection.GetSectorById(Selection.SelectedSector).RegionId
        : Selection.SelectedRegion);

    public override void CacheComponents()
    {
        base.CacheComponents();
        _scrollSnap = Node.Find<VelioScrollSnap>("SectorsScrollSnap");
        _background = Node.Find<Image>("Background");
    }

    public override void TransitionIn()
    {
        if (Region is var region && region.IsEmpty())
            NavigationController.ReturnHome();
        else if (!UserController.Instance.OverviewData.watchedMinigameTutorials.Contains(RegionIntroScreen.StoryId(region.Id)))
            OpenRegionIntro();
        else
            Show(region);
    }

    protected override void OnCreate()
    {
        _listController = new ListController<GameDataSector>(ListControllerConfig);
        Node.Find<Button>("regionInfoBtn").SetListener(OpenRegionIntro);
        _scrollSnap.OnDragComplete += RefreshArrows;
        base.OnCreate();
    }

    protected override void GoUp() => NavigationController.LeaveSector(Region, Selection.SelectedSector);

    private void Show(RegionData region)
    {
        base.TransitionIn();
        RegionTitle.Setup(region.Name);
        ShowHeader(GameDataController.GetPlayerStarsInRegion(region.Id));
        PointBackUnless(NextStop.IsInRegion(region.Id));
        _background.Sprite = MapPictures.RegionBackdrop(region.Id);
        _listController.RenderList(GameDataController.GetSectorsGameDataFromRegion(region, null));
        _scrollSnap.SetupScrollData(region.Sectors.Count);
        _scrollSnap.GoToID(string.IsNullOrEmpty(Selection.SelectedSector)
            ? region.Sectors.FindIndex(id => !GameDataController.IsSectorComplete(id))
            : region.Sectors.IndexOf(Selection.SelectedSector), instant: true);
    }

    private void RefreshArrows(int page)
    {
        _scrollSnap.LeftArrowButton.Interactable = page > 0;
        _scrollSnap.RightArrowButton.Interactable = page < Region.Sectors.Count - 1;
    }

    private void OpenRegionIntro() =>
        NavigationController.NavigateTo(Routes.RegionIntro, Json.Write(new RegionIntroNavigationProps(Region.Id)));
}
