namespace Velio.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Content that knows how much room it needs.</summary>
public interface IContentSize
{
    float Minimum(Axis axis);

    float Preferred(Axis axis);
}

/// <summary>How a child takes part in its parent's layout group.</summary>
public sealed class LayoutItem : Component
{
    public float Grow { get; init; }
    public bool Ignore { get; init; }
}

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, IContentSize
{
    private readonly List<Node> _items = [];

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit when they do not fill the group; one of <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment { get; set => Relayout(ref field, value); } = Anchor.Center;

    protected Rect Inner => new(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Size - Padding.Total);

    public float Minimum(Axis axis) => Preferred(axis);

    public float Preferred(Axis axis) => (ContentSize(Items()) + Padding.Total)[(int)axis];

    internal void SizeChildren() => Size(Items());

    internal void PlaceChildren() => Place(Items());

    protected abstract Vector2 ContentSize(List<Node> items);

    protected abstract void Size(List<Node> items);

    protected abstract void Place(List<Node> items);

    /// <summary>The room that content of this size takes up, once aligned.</summary>
    protected Rect Aligned(Vector2 size) => new(Inner.Min + (Inner.Size - size) * ChildAlignment, size);

    protected void Put(Node item, Vector2 bottomLeft)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        var slot = bottomLeft + size * item.Pivot - new Vector2(Node.Rect.X, Node.Rect.Max.Y);
        // An item whose slot stays is left alone, so that a shake or a punch is not undone by every pass.
        if (item.LayoutSlot != slot)
            item.LayoutSlot = item.AnchoredPosition = slot;
    }

    private List<Node> Items()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.IsActive && child.TryGet<LayoutItem>() is not { Ignore: true })
                _items.Add(child);
        }
        return _items;
    }
}
