namespace Velio.Engine;

public sealed partial class Node
{
    public Vector2 AnchorMin { get; set => Change(ref field, value, layout: true); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Change(ref field, value, layout: true); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value, layout: true); } = Anchor.Center;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value, layout: false); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value, layout: true); } = new(100);

    public Vector2 Scale { get; set => Change(ref field, value, layout: false); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value, layout: false); }

    public Vector2 Size
    {
        get => SizeIn(ParentRect.Size);
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>Where the pivot lies on the canvas, whose origin is its centre.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>The bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where a layout group last put this object.</summary>
    internal Vector2? LayoutSlot { get; set; }

    private Rect ParentRect => Parent?.Rect ?? default;
    internal Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Rect RectIn(in Rect parent) => RectOfSize(SizeIn(parent.Size));

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    private Rect RectOfSize(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPoint(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T field, T value, bool layout) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate(layout);
    }
}
