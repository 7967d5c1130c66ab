namespace Velio.Theme;

/// <summary>A look that follows the state of the control on its object.</summary>
public abstract class ControlLook : Component
{
    protected Selectable Control => field ??= Node.Get<Selectable>();

    protected override void OnCreate()
    {
        Control.StateChanged += Refresh;
        Refresh();
    }

    protected abstract void Refresh();
}
