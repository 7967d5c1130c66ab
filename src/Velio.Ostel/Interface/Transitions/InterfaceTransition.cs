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

    /// <summary>Starts the in-tween of a show that has begun, or arrives at once when there is none.</summary>
    protected void PlayIn(Tween? tween)
    {
        if ((_transitionInTween = tween?.OnComplete(ArriveOnScreen)) is null)
            ArriveOnScreen();
    }

    /// <summary>Starts the out-tween of a hide that has begun.</summary>
    protected void PlayOut(Tween tween, Node? deactivate = null) => _transitionOutTween = tween.OnComplete(() =>
    {
        TransitionStatus = TransitionStatus.OffScreen;
        TriggerTransitionOutComplete();
        // A listener may have started the next show already.
        if (!IsShown)
            deactivate?.SetActive(false);
    });

    /// <summary>
    /// Switches on the object that a show brings in. Its creation hooks may run now and force this transition off
    /// screen, switching it off again; the show that has begun goes on all the same.
    /// </summary>
    protected void SwitchOn(Node node)
    {
        var status = TransitionStatus;
        node.SetActive(true);
        if (node.IsActive)
            return;
        TransitionStatus = status;
        node.SetActive(true);
    }

    /// <summary>The usual show: the object on, the status, then its start, then the out-tween goes.</summary>
    protected void Show(Func<Tween> animate, Node? switchOn = null)
    {
        if (IsShown)
            return;
        if (switchOn is not null)
            SwitchOn(switchOn);
        TransitionStatus = TransitionStatus.TransitioningIn;
        TriggerTransitionInStart();
        KillTransitionOutTween();
        PlayIn(animate());
    }

    /// <summary>
    /// The hide: the status, then its start, then the in-tween goes. The single-graphic fades announce their start before
    /// the status changes.
    /// </summary>
    protected void Hide(Func<Tween> animate, Node? deactivate = null, bool announceFirst = false)
    {
        if (IsHidden)
            return;
        if (announceFirst)
            TriggerTransitionOutStart();
        TransitionStatus = TransitionStatus.TransitioningOut;
        if (!announceFirst)
            TriggerTransitionOutStart();
        KillTransitionInTween();
        PlayOut(animate(), deactivate);
    }

    /// <summary>Sets an end state. A running tween goes first, or its end would undo what was forced.</summary>
    protected void Force(bool onScreen, Node? switched = null)
    {
        KillTransitionInTween();
        KillTransitionOutTween();
        TransitionStatus = onScreen ? TransitionStatus.OnScreen : TransitionStatus.OffScreen;
        switched?.SetActive(onScreen);
    }

    private void ArriveOnScreen()
    {
        TransitionStatus = TransitionStatus.OnScreen;
        TriggerTransitionInComplete();
    }
}
