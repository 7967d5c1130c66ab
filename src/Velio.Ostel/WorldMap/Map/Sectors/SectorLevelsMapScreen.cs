/*
 * Shows all levels of a region as pages in a snapping scroller. TransitionIn settles the selection
 * and then goes home, opens the introduction or calls Show, which cuts the sectors into pages,
 * renders them and scrolls to the fitting one. When a drag completes, the arrows are refreshed and
 * the pages nearby are drawn up. The page list, the rendered entries and the scroller's count
 * share one order and must be renewed together.
 */
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Scroll;
using Velio.StoryTelling;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>A region's atlas: its levels, sector by sector, on pages. The first visit opens the region's introduction.</summary>
public sealed class SectorLevelsMapScreen() : MapScreen(Routes.LevelsMap)
{
    /// <summary>How many pages either way one drag can bring into view.</summary>
    private const int PagesInReach = 2;

    private ListController<GameDataSector> _listController = null!;
    private Image _background = null!;
    /// <summary>
    /// The pages of the last Show. The index that the scroller reports counts in this list, not in
    /// the region's sectors.
    /// </summary>
    private List<GameDataSector> _pages = [];
    private MapComponentClickData _selection = new();

    public required ListControllerConfig ListControllerConfig { get; init; }

    public CanvasGroupAlphaTransition SectorsAlphaTransition { get; private set; } = null!;
    public VelioScrollSnap ScrollSnap { get; private set; } = null!;
    public Button RegionInfoButton { get; private set; } = null!;

    /// <summary>The layout has it; this view leaves it as it is.</summary>
    public Text SectorPlayerStarProgressText { get; private set; } = null!;

    protected override IEnumerable<string> PartNames =>
        [.. base.PartNames, "SectorsScrollSnap", "regionInfoBtn", "sectorStarCounterText", "Background"];

    /// <summary>
    /// Read through a property that CacheParts fills, so the parts must be cached before this is
    /// enumerated.
    /// </summary>
    protected override IEnumerable<IInterfaceTransition> Transitions => [SectorsAlphaTransition];

    /// <summary>
    /// A selected region takes precedence; without one, the region is derived from the selected
    /// sector, which is how a selection that names only a sector still finds its atlas.
    /// </summary>
    private RegionData Region => Map.RegionCollection.GetRegionById(string.IsNullOrEmpty(_selection.SelectedRegion)
        ? Map.SectorCollection.GetSectorById(_selection.SelectedSector).RegionId
        : _selection.SelectedRegion);

    public override void TransitionIn()
    {
        // Without a new selection the last one is kept, so a return from a level or the
        // introduction opens the same region again.
        _selection = NewSelection ?? _selection;
        var region = Region;
        // This comes first because the introduction and the pages both need the id of a real
        // region.
        if (region.IsEmpty())
            NavigationController.ReturnHome();
        else if (!UserController.Instance.OverviewData.watchedMinigameTutorials.Contains(RegionIntroScreen.StoryId(region.Id)))
            OpenRegionIntro();
        else
            Show(region);
    }

    /// <summary>
    /// The alpha transition sits on the screen's own node. The other parts come from the shared
    /// walk, so a name fetched here must also stand in PartNames.
    /// </summary>
    protected override void CacheParts(ChildParts parts)
    {
        SectorsAlphaTransition = Node.Get<CanvasGroupAlphaTransition>();
        ScrollSnap = parts.Get<VelioScrollSnap>("SectorsScrollSnap");
        RegionInfoButton = parts.Get<Button>("regionInfoBtn");
        SectorPlayerStarProgressText = parts.Get<Text>("sectorStarCounterText");
        _background = parts.Get<Image>("Background");
    }

    protected override void OnCreate()
    {
        // Show renders through this controller, so it has to exist before the first TransitionIn.
        _listController = new ListController<GameDataSector>(ListControllerConfig);
        RegionInfoButton.SetListener(OpenRegionIntro);
        ScrollSnap.OnDragComplete += RefreshArrows;
        ScrollSnap.OnDragComplete += DrawUpPagesAround;
        base.OnCreate();
    }

    /// <summary>
    /// Passes the selected sector along for the sectors screen; it is null when the atlas was
    /// opened for the region as a whole.
    /// </summary>
    protected override void GoUp() => NavigationController.LeaveSector(Region, _selection.SelectedSector);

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
        // A sector of 12 levels becomes pages of 5, 5 and 2, which all keep the sector's id. A
        // sector without levels yields no page.
        _pages = [.. GameDataController.GetSectorsGameDataFromRegion(region, null).SelectMany(PagesOf)];
        // Rendering marks each page as not drawn up, so its content is filled in afresh with the
        // current progress.
        _listController.RenderList(_pages);
        ScrollSnap.SetupScrollData(_pages.Count);
        // With no sector chosen, the atlas opens at the region's first sector that isn't complete.
        var sectorId = string.IsNullOrEmpty(_selection.SelectedSector)
            ? region.Sectors.Find(id => !GameDataController.IsSectorComplete(id))
            : _selection.SelectedSector;
        // A long sector goes on over more pages: the first with something left to play, or else its first.
        var first = _pages.FindIndex(page => page.Id == sectorId);
        // Say a sector has pages 3 to 5 and page 3 is complete. Opened for the region, the atlas
        // starts at page 4; opened for that very sector, it starts at page 3.
        var unfinished = _pages.FindIndex(page => page.Id == sectorId && !page.isComplete);
        ScrollSnap.GoToID(string.IsNullOrEmpty(_selection.SelectedSector) && unfinished >= 0 ? unfinished : first, instant: true);
    }

    private void DrawUpPagesAround(int page)
    {
        // The end is exclusive, hence the + 1, and both ends are held within the list. Of 8 pages,
        // page 0 gives 0..3 and page 7 gives 5..8. Pages drawn up before are passed over by DrawUp
        // itself, so overlapping ranges cost little.
        var inReach = Math.Max(page - PagesInReach, 0)..Math.Min(page + PagesInReach + 1, _pages.Count);
        foreach (var entry in _listController.GetObjects().Take(inReach).Cast<SectorLevelsContainer>())
            entry.DrawUp();
    }

    private void RefreshArrows(int page)
    {
        // Pages count from 0, so of 8 pages the right arrow rests at page 7. With a single page
        // both arrows are off.
        ScrollSnap.LeftArrowButton.Interactable = page > 0;
        ScrollSnap.RightArrowButton.Interactable = page < _pages.Count - 1;
    }

    /// <summary>
    /// Serves both the info button and the first visit. TransitionIn keeps leading here until the
    /// region's story id is among the watched tutorials.
    /// </summary>
    private void OpenRegionIntro() =>
        NavigationController.NavigateTo(Routes.RegionIntro, Json.Write(new RegionIntroNavigationProps(Region.Id)));
}
