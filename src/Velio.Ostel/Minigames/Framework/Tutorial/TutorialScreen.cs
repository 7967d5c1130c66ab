using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.MiniGames.Tutorial;

/// <summary>A screen of tutorial pages, with a back button that its opener may relabel and give an action.</summary>
public abstract class TutorialScreen(string route) : TransitionScreen(route), ICacheComponent
{
    public event Action? OnBackButtonClick;

    public required ListControllerConfig ListConfig { get; init; }
    public Button BackButton { get; private set; } = null!;
    public ImageAlphaTransition? BackgroundTransition { get; private set; }
    public MovementTransition? ContainerTransition { get; private set; }

    protected ListController<TutorialStepData> RenderController => field ??= new(ListConfig);

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BackgroundTransition, ContainerTransition }.OfType<IInterfaceTransition>();

    public virtual void CacheComponents() => TakeParts(Node.FindParts("Background", "PanelContainer", "BackButton"));

    /// <summary>Takes the parts that every tutorial screen has from a walk that may have looked up more.</summary>
    protected void TakeParts(ChildParts parts)
    {
        BackgroundTransition = parts.Get<ImageAlphaTransition>("Background");
        ContainerTransition = parts.Get<MovementTransition>("PanelContainer");
        BackButton = parts.Get<Button>("BackButton");
    }

    /// <summary>A null label keeps the button's own. The action replaces every subscriber of the event.</summary>
    protected void SetupBackButton(string? label, Action? action)
    {
        if (label is not null)
            BackButton.Node.GetAll<Text>().First().Value = label;
        OnBackButtonClick = action;
    }

    protected void RaiseBackButtonClick()
    {
        if (OnBackButtonClick is null)
            Log.Error("OnBackButtonClick is null!");
        else
            OnBackButtonClick();
    }
}
