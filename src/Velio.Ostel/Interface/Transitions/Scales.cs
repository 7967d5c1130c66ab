/*
 * Shows and hides an object by tweening its scale, evenly or with a value for each axis. The base
 * class keeps the status, events and tweens; the classes here give it an end scale and the node to
 * switch. ScaleTo is handed over as a function, so that the base creates the tween only after it
 * has found that the state must change and has stopped the opposite tween.
 */
using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>Scales an object, by default its own, evenly.</summary>
public sealed class ScaleTransition : InterfaceTransition
{
    public Node TweenTarget { get => field ??= Node; init; }
    public ScaleTweenDetails TransitionInDetails { get; set; }
    public ScaleTweenDetails TransitionOutDetails { get; set; }
    public bool DisableOnTransitionOut { get; set; }

    /// <summary>
    /// Null leaves the target active after a hide, forced or animated, so it stays at its out
    /// scale.
    /// </summary>
    private Node? SwitchedOff => DisableOnTransitionOut ? TweenTarget : null;

    public override void TransitionIn() => Show(() => ScaleTo(TransitionInDetails), TweenTarget);

    public override void TransitionOut() => Hide(() => ScaleTo(TransitionOutDetails), SwitchedOff);

    public override void ForceOffScreen()
    {
        // One number sets both axes: a target of 0.5 gives (0.5, 0.5).
        TweenTarget.Scale = new Vector2(TransitionOutDetails.TargetValue);
        Force(onScreen: false, SwitchedOff);
    }

    public override void ForceOnScreen()
    {
        TweenTarget.Scale = new Vector2(TransitionInDetails.TargetValue);
        Force(onScreen: true, TweenTarget);
    }

    private Tween ScaleTo(ScaleTweenDetails details) =>
        TweenTarget.TweenScale(details.TargetValue, details.Duration).Eased(details.Ease);
}

/// <summary>Scales an object, by default its own, per axis. Only the forced states switch the object on and off.</summary>
public sealed class ScaleTransitionExpanded : InterfaceTransition
{
    public Node TweenTarget { get => field ??= Node; init; }
    public ScaleTweenExpandedDetails TransitionInDetails { get; set; }
    public ScaleTweenExpandedDetails TransitionOutDetails { get; set; }

    /// <summary>
    /// No node goes to Show, so a target that ForceOffScreen switched off is not switched on here.
    /// </summary>
    public override void TransitionIn() => Show(() => ScaleTo(TransitionInDetails));

    public override void TransitionOut() => Hide(() => ScaleTo(TransitionOutDetails));

    public override void ForceOffScreen()
    {
        TweenTarget.Scale = TransitionOutDetails.TargetValue;
        Force(onScreen: false, TweenTarget);
    }

    public override void ForceOnScreen()
    {
        TweenTarget.Scale = TransitionInDetails.TargetValue;
        Force(onScreen: true, TweenTarget);
    }

    private Tween ScaleTo(ScaleTweenExpandedDetails details) =>
        TweenTarget.TweenScale(details.TargetValue, details.Duration).Eased(details.Ease);
}
