/*
 * Decides on entry whether a region needs a sector strip at all, and fills it if so. TransitionIn
 * takes over a new selection, loads the region's sectors and either leaves for another screen or
 * hands them to Show, which draws everything before the base transition starts. The selection kept
 * in _regionClickData decides the region for all later steps, including the levels map button and
 * going up.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The sectors of one region in a strip. A region with a single sector skips it.</summary>
public sealed class SectorsScreen() : StripScreen<GameDataSector>(
    Routes.Sectors, "SectorsScrollView", SectorsLayout.StripMargin, SectorsLayout.EntrySpacing), ISectorsScreen
{
    private const string LevelsMapButtonName = "LevelsMapButton";

    /// <summary>Parts that the layout carries and this screen finds, but gives nothing to do.</summary>
    private static readonly string[] IdleParts =
        ["prevRegionButton", "nextRegionButton", "showStoryButton", "NextRegionIsRelevantMarker", "PrevRegionIsRelevantMarker"];

    private Image _background = null!;
    private Button _levelsMapButton = null!;
    /// <summary>
    /// Outlives a visit, so that coming back without a new selection shows the same region again.
    /// </summary>
    private MapComponentClickData _regionClickData = new();

    public CanvasGroupAlphaTransition SectorsAlphaTransition { get; private set; } = null!;

    /// <summary>The trail, whose fill is set in the layout; a full trail opens the strip at its start.</summary>
    public Image SectorsFillImage { get; private set; } = null!;

    /// <summary>
    /// Has to list each name that CacheParts asks for, the scroll view of the base class included.
    /// </summary>
    protected override IEnumerable<string> PartNames =>
        [.. base.PartNames, "sectorsFillTrail_color", "Background-colored", LevelsMapButtonName, .. IdleParts];

    protected override IEnumerable<IInterfaceTransition> Transitions => [SectorsAlphaTransition];

    /// <summary>
    /// Looked up on each use, so it follows the selection without being refreshed.
    /// </summary>
    private RegionData Region => Map.RegionCollection.GetRegionById(_regionClickData.SelectedRegion);

    public override void TransitionIn()
    {
        _regionClickData = NewSelection ?? _regionClickData;
        // With no sector the player is sent home, and with one straight to its levels. Neither
        // case calls the base transition, so this screen does not come in.
        switch (GameDataController.GetSectorsGameDataFromRegion(Region, this))
        {
            case []:
                NavigationController.ReturnHome();
                break;
            case [var only]:
                // The skipped strip is not to be remembered, or going back would lead to a screen
                // that sends the player forward again.
                NavigationController.OpenLevels(only.Id, remember: false);
                break;
            case var sectors:
                Show(sectors);
                // Scrolls only for a new selection; on a plain return no scroll is started.
                if (NewSelection is not null)
                    StartRoutine(ScrollToElement(IndexToShow(sectors)));
                break;
        }
    }

    public void OnSectorHovered(string sectorId) => RegionTitle.Setup(Map.SectorCollection.GetSectorById(sectorId).Name);

    public void OnSectorHoverExit() => RegionTitle.SetupNoneSelected();

    public void NavBackToRegions() => NavigationController.NavigateTo(Routes.Map);

    protected override void CacheParts(ChildParts parts)
    {
        // Keeps the scroll view that ScrollToElement moves.
        base.CacheParts(parts);
        SectorsAlphaTransition = Node.Get<CanvasGroupAlphaTransition>();
        SectorsFillImage = parts.Get<Image>("sectorsFillTrail_color");
        _background = parts.Get<Image>("Background-colored");
        _levelsMapButton = parts.Get<Button>(LevelsMapButtonName);
        foreach (var name in IdleParts)
            _ = parts.Get(name);
    }

    protected override void OnCreate()
    {
        // The region is read when the button is pressed, not when the listener is set, so one
        // listener serves every region.
        _levelsMapButton.SetListener(() => NavigationController.OpenLevelsMap(Region.Id));
        base.OnCreate();
    }

    protected override void GoUp() => NavigationController.LeaveRegion(Region);

    private void Show(List<GameDataSector> sectors)
    {
        // Set before the title is reset, so that the reset shows this region's name and not the
        // last one's.
        RegionTitle.TextWhileNoneSelected = Region.Name;
        RegionTitle.SetupNoneSelected();
        _background.Sprite = MapPictures.RegionBackdrop(Region.Id);
        ListController.RenderList(sectors);
        ShowHeader(GameDataController.GetPlayerStarsInRegion(Region.Id));
        PointBackUnless(NextStop.IsInRegion(Region.Id));
        base.TransitionIn();
    }

    /// <summary>The sector that the player came from, or else the last fully played one, unless the trail is full.</summary>
    private int IndexToShow(List<GameDataSector> sectors)
    {
        // An id that is missing or not in this region gives -1 and falls through to the rule
        // below.
        var selected = string.IsNullOrEmpty(_regionClickData.SelectedSector)
            ? -1
            : sectors.FindIndex(sector => sector.Id == _regionClickData.SelectedSector);
        if (selected >= 0)
            return selected;
        // A full trail gives index 0. Otherwise three complete sectors give index 2, and none
        // gives -1, which is raised to 0. The count serves as a position only because sectors are
        // taken to be completed in order.
        return SectorsFillImage.FillAmount == 1 ? 0 : Math.Max(sectors.Count(sector => sector.isComplete) - 1, 0);
    }
}
