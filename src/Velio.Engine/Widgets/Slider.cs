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

    public void SetWithoutNotify(float value)
    {
        _value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
        var share = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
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
        if (IsUsable)
            Value = float.Lerp(MinValue, MaxValue, (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Size.X);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Left or Key.Right && IsReachable)
            Value += (key == Key.Left ? -1 : 1) * (MaxValue - MinValue) / KeySteps;
    }

    protected override void OnCreate() => SetWithoutNotify(_value);
}
