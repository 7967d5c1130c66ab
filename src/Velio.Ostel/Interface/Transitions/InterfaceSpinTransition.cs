namespace Velio.Transitions;

/// <summary>The settings of a spin: the degrees of one loop, and its length.</summary>
public readonly record struct RotationTransitionDetails(float TargetValue, float Duration, Easing? Ease = null)
{
    public override string ToString() => $"Rotation Transition Details\nTarget Value: {TargetValue}\nDuration: {Duration}";
}

/// <summary>Turns an object without end, so it never arrives on screen; its hide takes no time.</summary>
public sealed class InterfaceSpinTransition : InterfaceTransition, ICacheComponent
{
    public Node Container { get; set; } = null!;
    public RotationTransitionDetails RotationDetails { get; set; }

    public void CacheComponents() => Container ??= Node;

    public override void TransitionIn() => Show(() =>
    {
        Container.Rotation = 0;
        return Container.TweenRotation(RotationDetails.TargetValue, RotationDetails.Duration)
            .Eased(RotationDetails.Ease).Looped(Tween.Endless, LoopType.Incremental);
    }, Container);

    public override void TransitionOut()
    {
        if (IsHidden)
            return;
        TriggerTransitionOutStart();
        Force(onScreen: false);
        TriggerTransitionOutComplete();
        Container.SetActive(IsShown);
    }

    public override void ForceOffScreen() => Force(onScreen: false, Container);
}
