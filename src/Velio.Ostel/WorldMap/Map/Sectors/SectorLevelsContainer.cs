using Velio.Interface.Lists;

namespace Velio.RegionMap;

/// <summary>One page of the region's atlas: a sector with the level buttons that the page has room for.</summary>
public sealed class SectorLevelsContainer : ListEntry<GameDataSector>
{
    public const int LevelsPerPage = 5;

    private bool _isDrawnUp;

    public required Template SheetTemplate { get; init; }

    public override void Create() => Node.SizeDelta = Node.Parent!.Parent!.Size;

    /// <summary>Builds and fills the page. That waits until the page is about to be seen: an atlas may have hundreds.</summary>
    public void DrawUp()
    {
        if (_isDrawnUp)
            return;
        _isDrawnUp = true;
        var (sector, layoutParent) = (Data, Node.Children.Count > 0 ? Node.Children[0] : Node.AddChild(SheetTemplate()));
        layoutParent.Find<SectorCaption>("Caption").Show(sector.Id);

        var levels = layoutParent.Find("levels");
        var buttons = levels.Children.Select(child => child.TryGet<LevelMapComponent>()).OfType<LevelMapComponent>();
        foreach (var (index, button) in buttons.Index())
        {
            button.Node.SetActive(index < sector.Levels.Count);
            if (index < sector.Levels.Count)
                button.Setup(sector.Levels[index]);
        }

        levels.Get<LevelTrail>().Lay();
    }

    protected override void Show(GameDataSector sector) => _isDrawnUp = false;
}
