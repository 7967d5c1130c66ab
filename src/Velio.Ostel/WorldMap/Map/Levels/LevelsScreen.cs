using System.Globalization;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The levels of one sector along a trail. A sector whose opening picture was never solved starts with that.</summary>
public sealed class LevelsScreen() : MapScreen(Routes.Levels)
{
    private const float ScrollMargin = 120;
    private const float ScrollStep = 580;

    private ListController<GameDataLevel> _listController = null!;
    private ScrollView _scrollableContentView = null!;
    private Image _bgImage = null!;

    public required ListControllerConfig ListControllerConfig { get; init; }
    public required Button PrevRegionBtn { get; init; }
    public required Button NextRegionBtn { get; init; }

    private string SectorId => Selection.SelectedSector ?? "";
    private RegionData Region => Map.RegionCollection.GetRegionContainingSector(SectorId);

    public override void CacheComponents()
    {
        base.CacheComponents();
        _scrollableContentView = Node.Find<ScrollView>("Scroll View");
        _bgImage = Node.Find<Image>("BG");
    }

    public override void TransitionIn()
    {
        switch (GameDataController.GetLevelsGameDataFromSector(SectorId))
        {
            case []:
                // Without a sector the selection went with the scene, which is no fault of the content.
                if (SectorId.Length > 0)
                    MapAlerts.MissingContent();
                NavigationController.ReturnHome();
                break;
            case [{ StarResult: 0, LevelData: { MiniGameType: LevelTypes.SeteErros } first }, ..]:
                NavigationController.NavigateTo(Routes.SeteErros, Json.Write(first), addCurrentScreenToHistory: false);
                break;
            case var levels:
                Show(levels);
                var selected = levels.FindIndex(level => level.LevelData.Id == Selection.SelectedLevel);
                if (HasNewSelection && levels.Count > 1)
                    StartRoutine(ScrollToElement(Math.Max(selected, 0)));
                break;
        }
    }

    public IEnumerator<Wait> ScrollToElement(int index) =>
        MapStrip.ScrollTo(_scrollableContentView, _listController, index, ScrollMargin, ScrollStep);

    protected override void OnCreate()
    {
        _listController = new ListController<GameDataLevel>(ListControllerConfig);
        _listController.CacheComponents();
        base.OnCreate();
    }

    protected override void GoUp() => NavigationController.LeaveSector(Region, SectorId);

    private void Show(List<GameDataLevel> levels)
    {
        _bgImage.Sprite = MapPictures.RegionBackdrop(Region.Id);
        Node.Find<SectorCaption>("Caption").Show(SectorId);

        var next = OpenNeighbour(+1);
        Offer(PrevRegionBtn, OpenNeighbour(-1));
        Offer(NextRegionBtn, next);
        var (isHere, isInNext) = (NextStop.IsInSector(SectorId), next is not null && NextStop.IsInSector(next));
        NextRegionBtn.Node.Find(NextStop.MarkerName).SetActive(!isHere && isInNext);
        PointBackUnless(isHere || isInNext);

        _listController.RenderList(levels);
        ListControllerConfig.Root.Get<LevelTrail>().Lay(levels);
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

    private void Offer(Button button, string? sectorId)
    {
        button.Node.SetActive(sectorId is not null);
        if (sectorId is null)
            return;
        button.Node.Find<Image>("Picture").Sprite = MapPictures.Sector(sectorId);
        button.SetListener(() =>
        {
            ForceOffScreen();
            NavigationController.OpenLevels(sectorId, remember: false);
        });
    }
}
