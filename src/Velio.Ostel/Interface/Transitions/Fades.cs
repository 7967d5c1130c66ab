using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>Fades a canvas group: by default, that of its own object.</summary>
public sealed class CanvasGroupAlphaTransition : InterfaceTransition
{
    private const float CloseEnough = 0.1f;

    public CanvasGroup CanvasGroup { get => field ??= Node.Get<CanvasGroup>(); init; }
    public AlphaTweenDetails AlphaTweenDetails { get; set; } = new();

    public override void TransitionIn()
    {
        if (IsShown)
            return;
        TransitionStatus = TransitionStatus.TransitioningIn;
        TriggerTransitionInStart();
        KillTransitionOutTween();
        SwitchOn(CanvasGroup.Node);
        // A group that is as good as shown arrives at once, as it is, rather than blinking out to fade in again.
        if (Math.Abs(CanvasGroup.Alpha - AlphaTweenDetails.OnScreenValue) < CloseEnough)
        {
            PlayIn(null);
            return;
        }
        CanvasGroup.Alpha = AlphaTweenDetails.OffScreenValue;
        PlayIn(FadeTo(AlphaTweenDetails.OnScreenValue));
    }

    public override void TransitionOut() =>
        Hide(() => FadeTo(AlphaTweenDetails.OffScreenValue), AlphaTweenDetails.DisableOnTransitionOut ? Node : null);

    public override void ForceOffScreen()
    {
        CanvasGroup.Alpha = AlphaTweenDetails.OffScreenValue;
        Force(onScreen: false, CanvasGroup.Node);
    }

    public override void ForceOnScreen()
    {
        CanvasGroup.Alpha = AlphaTweenDetails.OnScreenValue;
        Force(onScreen: true, CanvasGroup.Node);
    }

    private Tween FadeTo(float alpha) => CanvasGroup.TweenAlpha(alpha, AlphaTweenDetails.Duration).Eased(AlphaTweenDetails.Ease);
}

/// <summary>Fades one picture or box: by default, that of its own object.</summary>
public sealed class ImageAlphaTransition : InterfaceTransition
{
    public Graphic TweenTarget { get => field ??= Node.Get<Graphic>(); init; }
    public AlphaTweenDetails AlphaTweenDetails { get; set; } = new();

    public override void TransitionIn()
    {
        if (IsShown)
            return;
        TriggerTransitionInStart();
        TransitionStatus = TransitionStatus.TransitioningIn;
        KillTransitionOutTween();
        SwitchOn(TweenTarget.Node);
        TweenTarget.Alpha = 0;
        PlayIn(FadeTo(AlphaTweenDetails.OnScreenValue));
    }

    public override void TransitionOut() => Hide(() => FadeTo(AlphaTweenDetails.OffScreenValue),
        AlphaTweenDetails.DisableOnTransitionOut ? TweenTarget.Node : null, announceFirst: true);

    public override void ForceOffScreen()
    {
        TweenTarget.Alpha = 0;
        Force(onScreen: false, TweenTarget.Node);
    }

    public override void ForceOnScreen()
    {
        TweenTarget.Alpha = AlphaTweenDetails.OnScreenValue;
        Force(onScreen: true, TweenTarget.Node);
    }

    /// <summary>Each step writes its alpha with the red, green and blue that the picture had when the fade began.</summary>
    private Tween FadeTo(float alpha)
    {
        var (target, start) = (TweenTarget, TweenTarget.Color);
        return Tween.To(target, () => target.Alpha, value => target.Color = start.WithAlpha(value), alpha, AlphaTweenDetails.Duration)
            .Eased(AlphaTweenDetails.Ease);
    }
}

/// <summary>Fades a text, by default that of its own object, without ever switching an object on or off.</summary>
public sealed class InterfaceTextAlphaTransition : InterfaceTransition
{
    public Text TextTarget { get => field ??= Node.Get<Text>(); init; }
    public AlphaTweenDetails AlphaTweenDetails { get; set; } = new();

    public override void TransitionIn()
    {
        if (IsShown)
            return;
        TriggerTransitionInStart();
        TransitionStatus = TransitionStatus.TransitioningIn;
        // The fade it reverses goes, so that two tweens never fight over one alpha.
        KillTransitionOutTween();
        TextTarget.Alpha = 0;
        PlayIn(FadeTo(AlphaTweenDetails.OnScreenValue));
    }

    public override void TransitionOut() => Hide(() => FadeTo(AlphaTweenDetails.OffScreenValue), announceFirst: true);

    public override void ForceOffScreen()
    {
        TextTarget.Alpha = 0;
        Force(onScreen: false);
    }

    public override void ForceOnScreen()
    {
        TextTarget.Alpha = 1;
        Force(onScreen: true);
    }

    public void TestTransitionIn() => TransitionIn();

    public void TestTransitionOut() => TransitionOut();

    private Tween FadeTo(float alpha) => TextTarget.TweenAlpha(alpha, AlphaTweenDetails.Duration).Eased(AlphaTweenDetails.Ease);
}
