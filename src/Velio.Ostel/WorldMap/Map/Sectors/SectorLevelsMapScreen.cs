using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Scroll;
using Velio.StoryTelling;

namespace Velio.RegionMap;

/// <summary>A region's atlas: its levels, sector by sector, on pages. The first visit opens the region's introduction.</summary>
public sealed class SectorLevelsMapScreen() : MapScreen(Routes.LevelsMap)
{
    /// <summary>How many pages either way one drag can bring into view.</summary>
    private const int PagesInReach = 2;

    private ListController<GameDataSector> _listController = null!;
    private VelioScrollSnap _scrollSnap = null!;
    private Button _regionInfoButton = null!;
    private Image _background = null!;
    private List<GameDataSector> _pages = [];

    public required ListControllerConfig ListControllerConfig { get; init; }

    private RegionData Region => Map.RegionCollection.GetRegionById(string.IsNullOrEmpty(Selection.SelectedRegion)
        ? Map.SectorCollection.GetSectorById(Selection.SelectedSector).RegionId
        : Selection.SelectedRegion);

    public override void CacheComponents()
    {
        base.CacheComponents();
        _scrollSnap = Node.Find<VelioScrollSnap>("SectorsScrollSnap");
        _regionInfoButton = Node.Find<Button>("regionInfoBtn");
        _background = Node.Find<Image>("Background");
    }

    public override void TransitionIn()
    {
        var region = Region;
        if (region.IsEmpty())
            NavigationController.ReturnHome();
        else if (!UserController.Instance.OverviewData.watchedMinigameTutorials.Contains(RegionIntroScreen.StoryId(region.Id)))
            OpenRegionIntro();
        else
            Show(region);
    }

    protected override void OnCreate()
    {
        _listController = new ListController<GameDataSector>(ListControllerConfig);
        _regionInfoButton.SetListener(OpenRegionIntro);
        _scrollSnap.OnDragComplete += RefreshArrows;
        _scrollSnap.OnDragComplete += DrawUpPagesAround;
        base.OnCreate();
    }

    protected override void GoUp() => NavigationController.LeaveSector(Region, Selection.SelectedSector);

    /// <summary>A sector with more levels than a page has room for goes on over the next pages.</summary>
    private static IEnumerable<GameDataSector> PagesOf(GameDataSector sector) =>
        sector.Levels.Chunk(SectorLevelsContainer.LevelsPerPage).Select(levels => sector with { Levels = [.. levels] });

    private void Show(RegionData region)
    {
        base.TransitionIn();
        RegionTitle.Setup(region.Name);
        ShowHeader(GameDataController.GetPlayerStarsInRegion(region.Id));
        PointBackUnless(NextStop.IsInRegion(region.Id));
        _background.Sprite = MapPictures.RegionBackdrop(region.Id);
        _pages = [.. GameDataController.GetSectorsGameDataFromRegion(region, null).SelectMany(PagesOf)];
        _listController.RenderList(_pages);
        _scrollSnap.SetupScrollData(_pages.Count);
        var opening = string.IsNullOrEmpty(Selection.SelectedSector)
            ? _pages.FindIndex(page => !page.isComplete)
            : _pages.FindIndex(page => page.Id == Selection.SelectedSector);
        _scrollSnap.GoToID(opening, instant: true);
    }

    private void DrawUpPagesAround(int page)
    {
        var inReach = Math.Max(page - PagesInReach, 0)..Math.Min(page + PagesInReach + 1, _pages.Count);
        foreach (var entry in _listController.GetObjects().Take(inReach).Cast<SectorLevelsContainer>())
            entry.DrawUp();
    }

    private void RefreshArrows(int page)
    {
        _scrollSnap.LeftArrowButton.Interactable = page > 0;
        _scrollSnap.RightArrowButton.Interactable = page < _pages.Count - 1;
    }

    private void OpenRegionIntro() =>
        NavigationController.NavigateTo(Routes.RegionIntro, Json.Write(new RegionIntroNavigationProps(Region.Id)));
}
