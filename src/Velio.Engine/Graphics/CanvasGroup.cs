namespace Velio.Engine;

/// <summary>Fades, greys, disables or lets the pointer through its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Repaint(ref field, value); } = 1;
    public bool IsGreyed { get; set => Repaint(ref field, value); }
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts the picture and the pointer hits of all below its object to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => Repaint(ref field, value); }
}
