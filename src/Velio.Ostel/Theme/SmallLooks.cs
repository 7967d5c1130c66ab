using Velio.Helper;

namespace Velio.Theme;

/// <summary>Swells its object under the pointer and shrinks it under a press.</summary>
public sealed class PressLook : ControlLook
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.96f;

    private float _shown = 1;

    /// <summary>What swells: by default, the whole control.</summary>
    public Node Target { get => field ??= Node; init; }

    protected override void Refresh()
    {
        var wanted = Control.State switch { ControlState.Hovered => HoverScale, ControlState.Pressed => PressScale, _ => 1 };
        if (wanted == _shown)
            return;
        _shown = wanted;
        this.KillTweens();
        Tween.To(this, () => Target.Scale, scale => Target.Scale = scale, new Vector2(wanted), Pace.Press);
    }
}

/// <summary>A ring around a control that was reached with the keyboard.</summary>
public sealed class FocusRing(float radius) : ControlLook
{
    private const float Gap = 10;

    private Box? _ring;

    protected override void Refresh()
    {
        var isFocused = Control.IsSelected && Keyboard.Current.IsSelectionByKeys;
        if (isFocused)
            _ring ??= Node.AddComponent(Ring());
        _ring?.IsVisible = isFocused;
    }

    private Box Ring() => new()
    {
        Color = Color.Clear,
        BorderColor = Palette.SunShade,
        BorderWidth = 6,
        CornerRadius = radius + Gap,
        Margin = -Gap,
    };
}

/// <summary>The frame of a field: blue while it is being edited, dull while it is disabled.</summary>
public sealed class FieldLook(Box frame) : ControlLook
{
    protected override void Refresh()
    {
        frame.Color = Control.Interactable ? Color.White : Palette.PaperShade;
        var restingBorder = Control.State == ControlState.Hovered ? Palette.Earth : Palette.PaperEdge;
        frame.BorderColor = Control.IsSelected ? Palette.WaterShade : restingBorder;
    }
}

/// <summary>Lights up a row of a list under the pointer.</summary>
public sealed class RowLook(Box row) : ControlLook
{
    protected override void Refresh() => row.Color = Control.State == ControlState.Normal ? Color.Clear : Palette.Sky;
}

/// <summary>Plays the click sound for the control on its object.</summary>
public sealed class ClickSound : Component
{
    protected override void OnCreate() => Node.Get<Clickable>().Activating += SoundEffectHelper.Click;
}

/// <summary>Turns its object clockwise for as long as it is active.</summary>
public sealed class Turning(float secondsPerTurn) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - 360 * Clock.DeltaTime / secondsPerTurn) % 360;
}
