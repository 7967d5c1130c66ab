namespace Velio.Transitions;

/// <summary>The settings of a spin: the degrees of one loop, and its length.</summary>
public readonly record struct RotationTransitionDetails(float TargetValue, float Duration, Easing? Ease = null)
{
    public override string ToString() => $"Rotation Transition Details\nTarget Value: {TargetValue}\nDuration: {Duration}";
}

/// <summary>Turns an object without end, so it never arrives on screen; its hide takes no time.</summary>
public sealed class InterfaceSpinTransition : InterfaceTransition, ICacheComponent
{
    // The spin keeps its one tween here, apart from the two of the base.
    private Tween? _transitionTween;

    public Node Container { get; set; } = null!;
    public RotationTransitionDetails RotationDetails { get; set; }

    public void CacheComponents() => Container ??= Node;

    public override void TransitionIn()
    {
        if (IsShown)
            return;
        TriggerTransitionInStart();
        SwitchOn(Container);
        TransitionStatus = TransitionStatus.TransitioningIn;
        _transitionTween?.Kill();
        Container.Rotation = 0;
        _transitionTween = Container.TweenRotation(RotationDetails.TargetValue, RotationDetails.Duration)
            .Eased(RotationDetails.Ease).Looped(Tween.Endless, LoopType.Incremental);
    }

    public override void TransitionOut()
    {
        if (IsHidden)
            return;
        TriggerTransitionOutStart();
        _transitionTween?.Kill();
        TransitionStatus = TransitionStatus.OffScreen;
        TriggerTransitionOutComplete();
        // A listener may have started the spin again.
        Container.SetActive(IsShown);
    }

    public override void ForceOffScreen()
    {
        TransitionStatus = TransitionStatus.OffScreen;
        _transitionTween?.Kill();
        Container.SetActive(false);
    }
}
