namespace Velio.Elements;

/// <summary>A behaviour for the button on its own object.</summary>
public abstract class ButtonBase : Component
{
    public event Action? OnButtonClick;

    public Button Button => field ??= Node.Get<Button>();

    public virtual void OnPointerClick()
    {
    }

    public void TriggerButtonClickEvent() => OnButtonClick?.Invoke();

    public void CleanButtonClickEvent() => OnButtonClick = null;

    protected override void OnCreate() => Button.Clicked += OnPointerClick;
}

/// <summary>A button that passes its clicks on.</summary>
public sealed class ButtonText : ButtonBase
{
    public override void OnPointerClick() => TriggerButtonClickEvent();
}
