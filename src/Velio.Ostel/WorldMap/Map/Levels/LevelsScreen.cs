using System.Globalization;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The levels of one sector along a trail. A sector whose opening picture was never solved starts with that.</summary>
public sealed class LevelsScreen() : StripScreen<GameDataLevel>(Routes.Levels, "Scroll View", scrollMargin: 120, scrollStep: 580)
{
    private Image _bgImage = null!;
    private Image _prevRegionBtnIcon = null!;
    private Image _nextRegionBtnIcon = null!;
    private SectorCaption _caption = null!;

    public required Button PrevRegionBtn { get; init; }
    public required Button NextRegionBtn { get; init; }

    private string SectorId => Selection.SelectedSector ?? "";
    private RegionData Region => Map.RegionCollection.GetRegionContainingSector(SectorId);

    public override void CacheComponents()
    {
        base.CacheComponents();
        _bgImage = Node.Find<Image>("BG");
        _prevRegionBtnIcon = PrevRegionBtn.Node.Find<Image>("Picture");
        _nextRegionBtnIcon = NextRegionBtn.Node.Find<Image>("Picture");
        _caption = Node.Find<SectorCaption>("Caption");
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
                IntroductionScreen.PlayMiniGameMusic();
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

    protected override void GoUp() => NavigationController.LeaveSector(Region, SectorId);

    private void Show(List<GameDataLevel> levels)
    {
        _bgImage.Sprite = MapPictures.RegionBackdrop(Region.Id);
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
        icon.Sprite = MapPictures.Sector(sectorId);
        button.SetListener(() =>
        {
            ForceOffScreen();
            NavigationController.OpenLevels(sectorId, remember: false);
        });
    }
}
