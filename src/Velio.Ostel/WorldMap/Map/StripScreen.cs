using Velio.Interface.Lists;

namespace Velio.RegionMap;

/// <summary>A screen of the map that lists its records in a strip, which scrolls sideways by a step for each.</summary>
public abstract class StripScreen<T>(string screenName, string scrollViewName, float scrollMargin, float scrollStep)
    : MapScreen(screenName)
{
    private const float ViewCentre = 960;

    private ScrollView _scrollableContentView = null!;

    public required ListControllerConfig ListControllerConfig { get; init; }

    protected ListController<T> ListController { get; private set; } = null!;

    public override void CacheComponents()
    {
        base.CacheComponents();
        _scrollableContentView = Node.Find<ScrollView>(scrollViewName);
    }

    /// <summary>A frame later, when the entries have their places, scrolls to the one at an index.</summary>
    public IEnumerator<Wait> ScrollToElement(int index)
    {
        yield return Wait.NextFrame;
        Stage.Current.UpdateLayout();
        var view = _scrollableContentView;
        var lowest = Math.Min(scrollMargin - view.Content.SizeDelta.X, 0);
        view.Offset = -Math.Clamp(ViewCentre - scrollMargin - scrollStep * index, lowest, 0);
        // The step is a fixed figure, which entries of another width drift away from along a long strip.
        if (ListController.GetObjects().ElementAtOrDefault(index) is { } entry)
            view.Reveal(entry.GetSceneObject());
        view.StopMovement();
    }

    protected override void OnCreate()
    {
        ListController = new ListController<T>(ListControllerConfig);
        ListController.CacheComponents();
        base.OnCreate();
    }
}
