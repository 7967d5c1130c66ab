using Velio.Interface.Lists;
using Velio.Navigation;

namespace Velio.MiniGames.Tutorial;

/// <summary>A screen of tutorial pages, with a back button that its opener may relabel and give an action.</summary>
public abstract class TutorialScreen(string route) : TransitionScreen(route), ICacheComponent
{
    public event Action? OnBackButtonClick;

    public required ListControllerConfig ListConfig { get; init; }
    public Button BackButton { get; private set; } = null!;

    protected ListController<TutorialStepData> RenderController => field ??= new(ListConfig);

    public virtual void CacheComponents() => BackButton = Node.Find<Button>("BackButton");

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
