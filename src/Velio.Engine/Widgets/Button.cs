namespace Velio.Engine;

/// <summary>A control that reports clicks. It needs a graphic that catches the pointer, on its object or below.</summary>
public sealed class Button : Clickable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Replaces every listener with this one.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    protected override void Activate() => Clicked?.Invoke();
}
