/*
 * Showing and hiding the spinner is driven by two transitions: the scale transition starts first,
 * and its events start and stop the rotation and raise the public events. Enable, Disable and
 * ForceDisable reach it through Wired, which caches the transitions and subscribes once. They
 * therefore work even when called before OnCreate.
 */
using Velio.Transitions;

namespace Velio.Elements;

/// <summary>A sign that the game is busy.</summary>
public interface IActivityIndicator
{
    void Enable();

    void Disable();

    void ForceDisable();

    void ChangeIcon(Sprite picture);
}

/// <summary>The busy spinner: it grows in, turns until told to go, and stops once it has shrunk away.</summary>
public class ActivityIndicator : Component, IActivityIndicator, ICacheComponent
{
    private bool _transitionEventsAreSet;

    public event Action? OnActivityEnable;
    public event Action? OnActivityDisable;

    public Node Container { get; set; } = null!;
    public required Image Icon { get; init; }
    public ScaleTransition ScaleTransition { get; private set; } = null!;
    public InterfaceSpinTransition SpinRotation { get; private set; } = null!;

    public void CacheComponents()
    {
        // A container that was set beforehand is kept; the node itself is only the default.
        Container ??= Node;
        ScaleTransition = Node.Get<ScaleTransition>();
        SpinRotation = Node.Get<InterfaceSpinTransition>();
    }

    public virtual void Enable() => Wired().TransitionIn();

    public virtual void Disable() => Wired().TransitionOut();

    public virtual void ForceDisable() => Wired().ForceOffScreen();

    public void ChangeIcon(Sprite picture) => Icon.Sprite = picture;

    public void TestEnable() => Enable();

    public void TestDisable() => Disable();

    protected override void OnCreate() => Wired();

    private ScaleTransition Wired()
    {
        if (_transitionEventsAreSet)
            return ScaleTransition;
        // The flag keeps later calls from subscribing twice, which would raise each event twice.
        _transitionEventsAreSet = true;
        CacheComponents();
        ScaleTransition.OnTransitionInStart += () => OnActivityEnable?.Invoke();
        // SpinRotation is read here, at wiring time, so CacheComponents has to come first.
        // Rotation waits until the scale-in is complete.
        ScaleTransition.OnTransitionInComplete += SpinRotation.TransitionIn;
        ScaleTransition.OnTransitionOutComplete += () =>
        {
            SpinRotation.TransitionOut();
            OnActivityDisable?.Invoke();
        };
        return ScaleTransition;
    }
}
