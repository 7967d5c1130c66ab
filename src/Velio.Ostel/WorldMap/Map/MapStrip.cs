using Velio.Interface.Lists;

namespace Velio.RegionMap;

/// <summary>Keeps a strip's content at least as wide as its view, so that a few entries sit in the middle.</summary>
public sealed class MapStrip : SizeFitter
{
    private const float ViewCentre = 960;

    /// <summary>A frame later, when the entries have their places, scrolls to the one at an index.</summary>
    public static IEnumerator<Wait> ScrollTo<T>(ScrollView view, ListController<T> list, int index, float margin, float step)
    {
        yield return Wait.NextFrame;
        Stage.Current.UpdateLayout();
        var lowest = Math.Min(margin - view.Content.SizeDelta.X, 0);
        view.Offset = -Math.Clamp(ViewCentre - margin - step * index, lowest, 0);
        // The step is a fixed figure, which entries of another width drift away from along a long strip.
        if (list.GetObjects().ElementAtOrDefault(index) is { } entry)
            view.Reveal(entry.GetSceneObject());
        view.StopMovement();
    }

    public override float Limit(Axis axis, float wanted) => Math.Max(wanted, Node.Parent?.Size[(int)axis] ?? 0);
}
