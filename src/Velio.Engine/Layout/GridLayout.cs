/*
 * Computes the block from the item count and cell settings, not the items' own sizes, which Size
 * overwrites; Place then aligns it as a whole.
 */
namespace Velio.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Relayout(ref field, Math.Max(value, 1)); } = 1;
    public Vector2 CellSize { get; set => Relayout(ref field, value); }
    public Vector2 Spacing { get; set => Relayout(ref field, value); }

    protected override Vector2 ContentSize(List<Node> items)
    {
        // Rows are rounded up: 7 items in 3 columns take 3 by 3 cells.
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        // Without items, the trailing gap taken off would leave a negative size.
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    protected override void Size(List<Node> items)
    {
        foreach (var item in items)
            item.Size = CellSize;
    }

    protected override void Place(List<Node> items)
    {
        var block = Aligned(ContentSize(items));
        for (var i = 0; i < items.Count; i++)
        {
            var offset = new Vector2(i % Columns, i / Columns) * (CellSize + Spacing);
            // Y points up, so later rows are subtracted from the top.
            Put(items[i], new Vector2(block.X + offset.X, block.Max.Y - offset.Y - CellSize.Y));
        }
    }
}
