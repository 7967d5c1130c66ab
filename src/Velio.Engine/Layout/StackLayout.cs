/*
 * Shares out the length of a row or column, then lines the items up in it. Size must run before
 * Place, which measures the block from the sizes that the items have by then. Along and Across
 * index a vector's components, so one calculation serves both directions.
 */
namespace Velio.Engine;

/// <summary>A row or a column. Children keep their own sizes unless they grow or are stretched.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; init; }
    public float Spacing { get; set => Relayout(ref field, value); }
    public bool StretchChildren { get; set => Relayout(ref field, value); }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    protected override Vector2 ContentSize(List<Node> items)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            size[Along] += item.Size[Along];
            size[Across] = Math.Max(size[Across], item.Size[Across]);
        }
        return size;
    }

    protected override void Size(List<Node> items)
    {
        // With 300 inside, gaps of 10, a fixed item of 80 and shares of 1 and 3, room ends at 200
        // and the growing items get 50 and 150.
        var (room, shares) = (Inner.Size[Along] - Spacing * (items.Count - 1), 0f);
        foreach (var item in items)
        {
            shares += Share(item);
            room -= Share(item) > 0 ? 0 : item.Size[Along];
        }
        foreach (var item in items)
        {
            var size = item.Size;
            if (Share(item) > 0)
                size[Along] = Math.Max(room, 0) * Share(item) / shares;
            if (StretchChildren)
                size[Across] = Inner.Size[Across];
            item.Size = size;
        }
    }

    protected override void Place(List<Node> items)
    {
        var block = Aligned(ContentSize(items));
        var offset = 0f;
        foreach (var item in items)
        {
            // Only the position across the stack is used from here, so items of different
            // thickness align one by one.
            var own = Aligned(item.Size);
            Put(item, Axis == Axis.Horizontal ? new(block.X + offset, own.Y) : new(own.X, block.Max.Y - offset - own.Height));
            offset += own.Size[Along] + Spacing;
        }
    }

    private static float Share(Node item) => item.TryGet<LayoutItem>()?.Grow ?? 0;
}
