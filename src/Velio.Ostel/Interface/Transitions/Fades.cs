using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>Fades a canvas group: by default, that of its own object.</summary>
public sealed class CanvasGroupAlphaTransition : InterfaceTransition
{
    private const float CloseEnough = 0.1f;

    public CanvasGroup CanvasGroup { get => field ??= Node.Get<CanvasGroup>(); init; }
    public AlphaTweenDetails AlphaTweenDetails { get; set; } = new();

    public override void TransitionIn() => Show(() =>
    {
        // A group that is as good as shown arrives at once, as it is, rather than blinking out to fade in again.
        if (Math.Abs(CanvasGroup.Alpha - AlphaTweenDetails.OnScreenValue) < CloseEnough)
            return null;
        CanvasGroup.Alpha = AlphaTweenDetails.OffScreenValue;
        return FadeTo(AlphaTweenDetails.OnScreenValue);
    }, CanvasGroup.Node);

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

    public override void TransitionIn() => Show(() =>
    {
        TweenTarget.Alpha = 0;
        return FadeTo(AlphaTweenDetails.OnScreenValue);
    }, TweenTarget.Node);

    public override void TransitionOut() =>
        Hide(() => FadeTo(AlphaTweenDetails.OffScreenValue), AlphaTweenDetails.DisableOnTransitionOut ? TweenTarget.Node : null);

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

    private Tween FadeTo(float alpha) => TweenTarget.TweenAlpha(alpha, AlphaTweenDetails.Duration).Eased(AlphaTweenDetails.Ease);
}

/// <summary>Fades a text, by default that of its own object, without ever switching an object on or off.</summary>
public sealed class InterfaceTextAlphaTransition : InterfaceTransition
{
    public Text TextTarget { get => field ??= Node.Get<Text>(); init; }
    public AlphaTweenDetails AlphaTweenDetails { get; set; } = new();

    public override void TransitionIn() => Show(() =>
    {
        TextTarget.Alpha = 0;
        return FadeTo(AlphaTweenDetails.OnScreenValue);
    });

    public override void TransitionOut() => Hide(() => FadeTo(AlphaTweenDetails.OffScreenValue));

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
