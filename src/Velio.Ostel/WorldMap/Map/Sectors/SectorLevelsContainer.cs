using Velio.Interface.Lists;

namespace Velio.RegionMap;

/// <summary>One page of the region's atlas: a sector with the level buttons that the page has room for.</summary>
public sealed class SectorLevelsContainer : ListEntry<GameDataSector>
{
    public const int LevelsPerPage = 5;

    public override void Create() => Node.SizeDelta = Node.Parent!.Parent!.Size;

    protected override void Show(GameDataSector sector)
    {
        var layoutParent = Node.Children[0];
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
}
