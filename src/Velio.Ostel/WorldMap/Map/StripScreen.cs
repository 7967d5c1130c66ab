using Velio.Helper;
using Velio.Interface.Lists;

namespace Velio.RegionMap;

/// <summary>A screen of the map that lists its records in a strip, which scrolls sideways by a step for each.</summary>
/// <param name="scrollMargin">How far the strip's first entry stands in from its start.</param>
/// <param name="scrollStep">How far apart the entries of the layout stand, from the start of one to that of the next.</param>
public abstract class StripScreen<T>(string screenName, string scrollViewName, float scrollMargin, float scrollStep)
    : MapScreen(screenName)
{
    private const float ViewCentre = 960;

    private ScrollView _scrollableContentView = null!;

    public required ListControllerConfig ListControllerConfig { get; init; }

    protected ListController<T> ListController { get; private set; } = null!;

    protected override IEnumerable<string> PartNames => [scrollViewName];

    /// <summary>A frame later, when the entries have their places, scrolls to the one at an index.</summary>
    public IEnumerator<Wait> ScrollToElement(int index)
    {
        yield return Wait.NextFrame;
        Stage.Current.UpdateLayout();
        var view = _scrollableContentView;
        var lowest = Math.Min(scrollMargin - view.Content.SizeDelta.X, 0);
        // The view also stops a strip at its end, which the rule alone would let a short strip pass.
        view.Offset = -Math.Clamp(ViewCentre - scrollMargin - scrollStep * index, lowest, 0);
        view.StopMovement();
    }

    protected override void CacheParts(ChildParts parts) => _scrollableContentView = parts.Get<ScrollView>(scrollViewName);

    protected override void OnCreate()
    {
        ListController = new ListController<T>(ListControllerConfig);
        ListController.CacheComponents();
        base.OnCreate();
    }
}
