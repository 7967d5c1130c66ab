using Velio.Transitions;

namespace Velio.Navigation;

/// <summary>What the router needs of a screen.</summary>
public interface IScreen
{
    string GetScreenName();

    void TransitionIn();

    void TransitionOut();
}

/// <summary>The base of every screen: a root object of its scene that the router finds by its route name.</summary>
public abstract class Screen(string screenName) : Component, IScreen, IInterfaceTransition
{
    public string ScreenName { get; } = screenName;

    /// <summary>The JSON text of the last navigation here; null after one without props.</summary>
    protected string? NavigationProps { get; set; }

    /// <summary>For a screen that others return to: the way back carries no props, and must not wipe the last ones.</summary>
    protected virtual bool KeepsProps => false;

    protected NavigationController NavigationController { get => field ??= NavigationController.Find(); private set; }

    public string GetScreenName() => ScreenName;

    public virtual void TransitionIn()
    {
    }

    public virtual void TransitionOut()
    {
    }

    public virtual void ForceOffScreen()
    {
    }

    public virtual void ForceOnScreen()
    {
    }

    public virtual void Setup(NavigationController navController) => NavigationController = navController;

    public virtual void PassProps(string? props)
    {
        if (!KeepsProps || !string.IsNullOrEmpty(props))
            NavigationProps = props;
    }
}
