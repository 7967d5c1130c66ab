using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>Moves an object, by default its own, between two local positions.</summary>
public class MovementTransition : InterfaceTransition
{
    public Node TweenTarget { get => field ??= Node; init; }
    public MovementTweenDetails MovementTweenDetails { get; set; }

    protected virtual Vector2 Position
    {
        get => TweenTarget.LocalPosition;
        set => TweenTarget.LocalPosition = value;
    }

    public override void TransitionIn() => Show(() => MoveTo(MovementTweenDetails.OnScreen), TweenTarget);

    public override void TransitionOut() => Hide(
        () => MoveTo(MovementTweenDetails.OffScreen), MovementTweenDetails.DisableContainerOnTransitionOut ? TweenTarget : null);

    public override void ForceOffScreen()
    {
        Position = MovementTweenDetails.OffScreen;
        Force(onScreen: false, TweenTarget);
    }

    public override void ForceOnScreen()
    {
        Position = MovementTweenDetails.OnScreen;
        Force(onScreen: true, TweenTarget);
    }

    // The tween belongs to this component: killing the target's own tweens must not strand a transition half-way.
    private Tween MoveTo(Vector2 position) =>
        Tween.To(this, () => Position, value => Position = value, position, MovementTweenDetails.Duration)
            .Eased(MovementTweenDetails.Ease);
}

/// <summary>A move between two anchored positions, which hold at any window size.</summary>
public sealed class AnchoredMovementTransition : MovementTransition
{
    protected override Vector2 Position
    {
        get => TweenTarget.AnchoredPosition;
        set => TweenTarget.AnchoredPosition = value;
    }
}
