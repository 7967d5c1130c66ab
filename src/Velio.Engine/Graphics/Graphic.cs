namespace Velio.Engine;

/// <summary>From where a partly filled graphic shows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A component that is drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a box or text; the tint of a picture.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Switches the graphic alone, leaving its object and children as they are.</summary>
    public bool IsVisible { get; set => Repaint(ref field, value); } = true;

    public bool IsGreyed { get; set => Repaint(ref field, value); }
    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;
    public FillOrigin FillOrigin { get; set => Repaint(ref field, value); }

    /// <summary>Whether the pointer hits this graphic, which hides what lies below from it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>False when drawing would leave no mark.</summary>
    internal virtual bool HasInk => Alpha > 0;

    /// <summary>True when nothing shows through any part of the rectangle.</summary>
    internal virtual bool IsOpaque => false;

    private protected bool IsSolid => Alpha >= 1 && FillAmount >= 1;

    internal abstract void Draw(Painter painter, in Rect rect);
}
