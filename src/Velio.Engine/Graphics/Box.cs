namespace Velio.Engine;

/// <summary>A plain or rounded rectangle of one colour, with an optional border inside its edge.</summary>
public sealed class Box : Graphic
{
    private readonly KeptBorder _kept = new();

    /// <summary>A corner radius that makes a pill or a circle of any size.</summary>
    public const float Round = 10_000;

    public float CornerRadius { get; set => Repaint(ref field, value); }
    public float BorderWidth { get; set => Repaint(ref field, value); }
    public Color BorderColor { get; set => Repaint(ref field, value); }

    /// <summary>How far inside its object's rectangle the box lies, so that one object can carry a face and its shadow.</summary>
    public Insets Margin { get; set => Repaint(ref field, value); }

    internal override bool HasInk => base.HasInk || (BorderWidth > 0 && BorderColor.A > 0);
    internal override bool IsOpaque => IsSolid && CornerRadius == 0 && BorderWidth == 0 && Margin == default;

    internal override void Draw(Painter painter, in Rect outer)
    {
        var rect = new Rect(outer.Min + new Vector2(Margin.Left, Margin.Bottom), outer.Size - Margin.Total);
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var half = BorderWidth / 2;
        painter.DrawBox(rect.Inflated(-half), Math.Max(radius - half, 0), Color);
        if (BorderWidth > 0)
            painter.DrawBorder(rect.Inflated(-half), Math.Max(radius - half, 0), BorderColor, BorderWidth, _kept);
    }

    protected override void OnDisable() => _kept.Dispose();
}

/// <summary>An invisible rectangle that the pointer hits.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    internal override void Draw(Painter painter, in Rect rect)
    {
    }
}
