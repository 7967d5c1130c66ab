using System.Globalization;
using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The levels of one sector along a trail. A sector whose opening picture was never solved starts with that.</summary>
public sealed class LevelsScreen()
    : StripScreen<GameDataLevel>(Routes.Levels, "Scroll View", scrollMargin: 120, scrollStep: LevelTrail.Pitch)
{
    private Image _bgImage = null!;
    private Image _prevRegionBtnIcon = null!;
    private Image _nextRegionBtnIcon = null!;
    private SectorCaption _caption = null!;
    private MapComponentClickData _sectorClickData = new();

    public required Button PrevRegionBtn { get; init; }
    public required Button NextRegionBtn { get; init; }

    /// <summary>The background of each sector, by its id.</summary>
    public required Func<string, Sprite> BGSpritesPerRegion { get; init; }

    /// <summary>The picture of each sector on the buttons that lead to it, by its id.</summary>
    public required Func<string, Sprite> RegionIcons { get; init; }

    public CanvasGroupAlphaTransition ScreenAlphaTransition { get; private set; } = null!;

    protected override IEnumerable<string> PartNames => [.. base.PartNames, "BG", "Caption"];

    protected override IEnumerable<IInterfaceTransition> Transitions => [ScreenAlphaTransition];

    private string SectorId => _sectorClickData.SelectedSector ?? "";
    private RegionData Region => Map.RegionCollection.GetRegionContainingSector(SectorId);

    public override void TransitionIn()
    {
        _sectorClickData = NewSelection ?? _sectorClickData;
        switch (GameDataController.GetLevelsGameDataFromSector(SectorId))
        {
            case []:
                // Without a sector the selection went with the scene, which is no fault of the content.
                if (SectorId.Length > 0)
                    MapAlerts.MissingContent();
                NavigationController.ReturnHome();
                break;
            // Only a picture can open as one: any other first level would not play.
            case [{ StarResult: 0, LevelData: { MiniGameType: LevelTypes.SeteErros } first }, ..]:
                NavigationController.NavigateTo(Routes.SeteErros, Json.Write(first), addCurrentScreenToHistory: false);
                break;
            case var levels:
                Show(levels);
                if (NewSelection is not null && levels.Count > 1)
                    StartRoutine(ScrollToElement(IndexToShow(levels)));
                break;
        }
    }

    protected override void CacheParts(ChildParts parts)
    {
        base.CacheParts(parts);
        ScreenAlphaTransition = Node.Get<CanvasGroupAlphaTransition>();
        _bgImage = parts.Get<Image>("BG");
        _caption = parts.Get<SectorCaption>("Caption");
        _prevRegionBtnIcon = PrevRegionBtn.Node.FindParts("Picture").Get<Image>("Picture");
        _nextRegionBtnIcon = NextRegionBtn.Node.FindParts("Picture").Get<Image>("Picture");
    }

    protected override void GoUp() => NavigationController.LeaveSector(Region, SectorId);

    /// <summary>The level that the player came from, or else the first.</summary>
    private int IndexToShow(List<GameDataLevel> levels) => string.IsNullOrEmpty(_sectorClickData.SelectedLevel)
        ? 0
        : Math.Max(levels.FindIndex(level => level.LevelData.Id == _sectorClickData.SelectedLevel), 0);

    private void Show(List<GameDataLevel> levels)
    {
        _bgImage.Sprite = BGSpritesPerRegion(SectorId);
        _caption.Show(SectorId);

        var next = OpenNeighbour(+1);
        Offer(PrevRegionBtn, _prevRegionBtnIcon, OpenNeighbour(-1));
        Offer(NextRegionBtn, _nextRegionBtnIcon, next);
        var (isHere, isInNext) = (NextStop.IsInSector(SectorId), next is not null && NextStop.IsInSector(next));
        NextRegionBtn.Node.Find(NextStop.MarkerName).SetActive(!isHere && isInNext);
        PointBackUnless(isHere || isInNext);

        ListController.RenderList(levels);
        ListControllerConfig.Root.Get<LevelTrail>().Lay();
        RegionTitle.Setup(Region.Name);
        ShowHeader(GameDataController.GetPlayerStarsInSector(SectorId));
        base.TransitionIn();
    }

    /// <summary>
    /// Sectors are numbered from 1 across the whole content, so a neighbour may lie in another region or galaxy.
    /// Every galaxy starts open, so even the sector before may be locked.
    /// </summary>
    private string? OpenNeighbour(int step) =>
        int.TryParse(SectorId, CultureInfo.InvariantCulture, out var number)
        && GameDataController.IsSectorUnlocked($"{number + step}")
            ? $"{number + step}"
            : null;

    private void Offer(Button button, Image icon, string? sectorId)
    {
        button.Node.SetActive(sectorId is not null);
        if (sectorId is null)
            return;
        icon.Sprite = RegionIcons(sectorId);
        button.SetListener(() =>
        {
            ForceOffScreen();
            NavigationController.OpenLevels(sectorId, remember: false);
        });
    }
}
