using Velio.Transitions;

namespace Velio.Navigation;

/// <summary>The usual screen: hidden until routed to, and shown and hidden by the transitions that it lists.</summary>
public abstract class TransitionScreen(string screenName) : Screen(screenName)
{
    /// <summary>By default every transition on the screen's own object, and those below that are marked to follow it.</summary>
    protected virtual IEnumerable<IInterfaceTransition> Transitions => field ??=
    [
        .. Node.Components.OfType<InterfaceTransition>(),
        .. Node.GetAll<FollowsScreen>(includeInactive: true)
            .SelectMany(mark => mark.Node.Components.OfType<InterfaceTransition>()),
    ];

    /// <summary>True from the moment the screen is left, while the router still calls it current during a scene load.</summary>
    protected bool HasBeenLeft { get; private set; }

    public override void TransitionIn()
    {
        HasBeenLeft = false;
        Node.SetActive(true);
        Each(transition => transition.TransitionIn());
    }

    public override void TransitionOut()
    {
        HasBeenLeft = true;
        Each(transition => transition.TransitionOut());
    }

    public override void ForceOffScreen() => Each(transition => transition.ForceOffScreen());

    public override void ForceOnScreen() => Each(transition => transition.ForceOnScreen());

    protected override void OnCreate() => ForceOffScreen();

    private void Each(Action<IInterfaceTransition> action)
    {
        foreach (var transition in Transitions)
            action(transition);
    }
}

/// <summary>Marks an object whose transitions play with those of its <see cref="TransitionScreen"/>.</summary>
public sealed class FollowsScreen : Component;
