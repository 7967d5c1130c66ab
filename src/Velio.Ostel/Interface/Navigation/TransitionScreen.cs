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

    public override void TransitionIn()
    {
        Node.SetActive(true);
        Each(transition => transition.TransitionIn());
    }

    public override void TransitionOut() => Each(transition => transition.TransitionOut());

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
