namespace Velio.Engine;

/// <summary>Moves its content, pinned to the top or left of a parent viewport, by drag and wheel, with inertia.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a thrown content loses in a second, as an exponent.</summary>
    private const float Friction = 6;
    private const float RestSpeed = 8;
    private const float UnitsPerNotch = 140;
    private const float RevealMargin = 24;
    private const float MinThumbShare = 0.12f;

    private float _velocity;
    private float _lastOffset;
    private (float Offset, Vector2 Pointer)? _grip;

    public required Node Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A mark that shows the position along its parent, a track that is hidden while everything fits.</summary>
    public Node? Thumb { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Along] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Along, Math.Clamp(value, 0, MaxOffset) * Sign);
    }

    public float MaxOffset => Math.Max(Content.Size[Along] - Viewport.Size[Along], 0);

    private Node Viewport => Content.Parent!;
    private int Along => (int)Axis;
    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    public void StopMovement() => _velocity = 0;

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(Node node)
    {
        var bounds = node.WorldRect.Inflated(RevealMargin);
        var (min, max) = (Viewport.ToLocal(bounds.Min) - Viewport.Rect.Min, Viewport.ToLocal(bounds.Max) - Viewport.Rect.Max);
        Offset -= Sign * (min[Along] < 0 ? min[Along] : Math.Max(max[Along], 0));
        StopMovement();
    }

    public void OnBeginDrag(PointerEvent pointer) => (_grip, _lastOffset) = ((Offset, pointer.PressPosition), Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (_grip is var (offset, from))
            Offset = offset + Sign * (Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(from))[Along] * DragGain(from);
    }

    public void OnEndDrag(PointerEvent pointer) => _grip = null;

    public void OnWheel(Vector2 notches) => _velocity += (notches.X - notches.Y) * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_grip, _velocity) = (null, 0);

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (_grip is not null && seconds > 0)
            (_velocity, _lastOffset) = (float.Lerp(_velocity, (Offset - _lastOffset) / seconds, 0.5f), Offset);
        else if (_grip is null)
        {
            var wanted = Offset + _velocity * seconds;
            Offset = wanted;
            _velocity = Math.Abs(_velocity) < RestSpeed || Offset != wanted ? 0 : _velocity * MathF.Exp(-Friction * seconds);
        }
        PlaceThumb();
    }

    /// <summary>A drag on the track moves the thumb with the pointer, and so the content the other way.</summary>
    private float DragGain(Vector2 from) =>
        Thumb?.Parent is { IsActive: true } track && track.WorldRect.Inflated(RevealMargin).Contains(from)
            ? -Content.Size[Along] / Viewport.Size[Along]
            : 1;

    private void PlaceThumb()
    {
        Thumb?.Parent!.SetActive(MaxOffset > 0);
        if (Thumb is null || MaxOffset <= 0)
            return;
        var share = Math.Max(Viewport.Size[Along] / Content.Size[Along], MinThumbShare);
        var start = (Axis == Axis.Vertical ? 1 - Offset / MaxOffset : Offset / MaxOffset) * (1 - share);
        Thumb.AnchorMin = Vector2.Zero.WithElement(Along, start);
        Thumb.AnchorMax = Vector2.One.WithElement(Along, start + share);
    }
}
