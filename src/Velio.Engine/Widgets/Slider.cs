/*
 * Holds a number between two bounds and shows it as a share of the track, from 0 to 1, through the
 * anchors of the fill and the handle. Presses, drags and arrow keys compute a share for MoveTo,
 * which turns it into a value for the Value setter. Set the bounds before the value, since
 * changing them neither clamps it again nor moves the parts.
 */
namespace Velio.Engine;

/// <summary>A value along a horizontal track. Both its parts are children of the track.</summary>
public sealed class Slider : Selectable, IDragHandler, IKeyHandler
{
    private const float KeySteps = 10;

    private float _value;

    public event Action<float>? ValueChanged;

    public required Node Fill { get; init; }
    public Node? Handle { get; init; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    /// <summary>When set, the player moves the value in so many equal steps.</summary>
    public int? Steps { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    private float Share => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;

    public void SetWithoutNotify(float value)
    {
        // The inner Max keeps Clamp from throwing when MaxValue lies below MinValue; the value is
        // then MinValue and Share is 0.
        _value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
        Fill.AnchorMax = Fill.AnchorMax with { X = Share };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
    }

    public void RemoveAllListeners() => ValueChanged = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Fill.Parent!;
        // On a track 200 wide whose Rect.X is -100, a local X of 50 gives 150 / 200 = 0.75. Past
        // the ends the share leaves 0 to 1, and the setter clamps the result.
        if (IsUsable)
            MoveTo((track.ToLocal(pointer.Position).X - track.Rect.X) / track.Size.X);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Left or Key.Right && IsReachable)
            MoveTo(Share + (key == Key.Left ? -1 : 1) / (Steps ?? KeySteps));
    }

    protected override void OnCreate() => SetWithoutNotify(_value);

    /// <summary>
    /// With 4 steps, a share of 0.6 becomes 2.4, rounds to 2 and yields 0.5.
    /// </summary>
    private void MoveTo(float share) =>
        Value = float.Lerp(MinValue, MaxValue, Steps is { } steps ? MathF.Round(share * steps) / steps : share);
}
