/*
 * Shows a sector's name above a nested list of its levels. Create builds the list controller that
 * Show fills, so it has to run before the first record is shown, and CacheComponents has to have
 * found the title by then.
 */
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>A sector entry that lists its levels itself, for a layout that wants one.</summary>
public sealed class SectorPanel : ListEntry<GameDataSector>, ICacheComponent, IInterfaceTransition
{
    private ListController<GameDataLevel> _listController = null!;

    public required ListControllerConfig ListConfig { get; init; }

    public Text SectorTitle { get; private set; } = null!;

    public void CacheComponents() => SectorTitle = Node.FindParts("Title").Get<Text>("Title");

    public override void Create()
    {
        _listController = new ListController<GameDataLevel>(ListConfig);
        _listController.CacheComponents();
    }

    /// <summary>
    /// Nothing is animated here: moving in and being forced on screen both just enable the element,
    /// and the two ways out just disable it.
    /// </summary>
    public void TransitionIn() => EnableElement();

    public void TransitionOut() => DisableElement();

    public void ForceOffScreen() => DisableElement();

    public void ForceOnScreen() => EnableElement();

    protected override void Show(GameDataSector sector)
    {
        SectorTitle.Value = sector.Name;
        _listController.RenderList(sector.Levels);
    }
}
