namespace Velio.Transitions;

public enum TransitionStatus
{
    WaitingInitialize,
    OnScreen,
    OffScreen,
    TransitioningIn,
    TransitioningOut,
}

/// <summary>Something that can be brought on screen and taken off it, animated or at once.</summary>
public interface IInterfaceTransition
{
    void TransitionIn();

    void TransitionOut();

    void ForceOffScreen();

    void ForceOnScreen();
}

/// <summary>The base of every show and hide effect: its status, its events and its two tweens.</summary>
public abstract class InterfaceTransition : Component, IInterfaceTransition
{
    private Tween? _transitionInTween;
    private Tween? _transitionOutTween;

    public event Action? OnTransitionInStart;
    public event Action? OnTransitionInComplete;
    public event Action? OnTransitionOutStart;
    public event Action? OnTransitionOutComplete;

    public TransitionStatus TransitionStatus { get; protected set; }

    /// <summary>On screen, or on the way there.</summary>
    public bool IsShown => TransitionStatus is TransitionStatus.OnScreen or TransitionStatus.TransitioningIn;

    /// <summary>Off screen, or on the way there.</summary>
    public bool IsHidden => TransitionStatus is TransitionStatus.OffScreen or TransitionStatus.TransitioningOut;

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

    public void ClearEvents() =>
        OnTransitionInStart = OnTransitionInComplete = OnTransitionOutStart = OnTransitionOutComplete = null;

    protected void KillTransitionInTween() => _transitionInTween?.Kill();

    protected void KillTransitionOutTween() => _transitionOutTween?.Kill();

    protected void TriggerTransitionInStart() => OnTransitionInStart?.Invoke();

    protected void TriggerTransitionInComplete() => OnTransitionInComplete?.Invoke();

    protected void TriggerTransitionOutStart() => OnTransitionOutStart?.Invoke();

    protected void TriggerTransitionOutComplete() => OnTransitionOutComplete?.Invoke();

    /// <summary>The whole of a show: <paramref name="animate"/> starts its tween, or gives none if there is no need.</summary>
    protected void Show(Func<Tween?> animate, Node? activate = null)
    {
        if (IsShown)
            return;
        // Before the status: the object's creation hooks may run now and force it off screen.
        activate?.SetActive(true);
        TransitionStatus = TransitionStatus.TransitioningIn;
        TriggerTransitionInStart();
        KillTransitionOutTween();
        activate?.SetActive(true);
        if ((_transitionInTween = animate()?.OnComplete(Arrive)) is null)
            Arrive();

        void Arrive()
        {
            TransitionStatus = TransitionStatus.OnScreen;
            TriggerTransitionInComplete();
        }
    }

    /// <summary>The whole of a hide.</summary>
    protected void Hide(Func<Tween> animate, Node? deactivate = null)
    {
        if (IsHidden)
            return;
        TransitionStatus = TransitionStatus.TransitioningOut;
        TriggerTransitionOutStart();
        KillTransitionInTween();
        _transitionOutTween = animate().OnComplete(() =>
        {
            TransitionStatus = TransitionStatus.OffScreen;
            TriggerTransitionOutComplete();
            // A listener may have started the next show already.
            if (!IsShown)
                deactivate?.SetActive(false);
        });
    }

    /// <summary>Sets an end state. A running tween goes first, or its end would undo what was forced.</summary>
    protected void Force(bool onScreen, Node? switched = null)
    {
        KillTransitionInTween();
        KillTransitionOutTween();
        TransitionStatus = onScreen ? TransitionStatus.OnScreen : TransitionStatus.OffScreen;
        switched?.SetActive(onScreen);
    }
}
