/*
 * Scales ObjectToAffect in answer to the pointer. Entering starts an endless pulse, leaving
 * replaces it with a short return to scale 1, and a press plays a single tween of its own; two
 * flags switch hover and press on separately. Pulse and return share _constantTween, which ScaleTo
 * kills before it starts a new tween, so that the two do not pull at one scale.
 */
using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>Pulses an object while the pointer is over it, and scales it on a press.</summary>
public sealed class InterfaceScaleTween : Component, IHoverHandler, IPressHandler
{
    private const float ReturnSeconds = 0.2f;

    private Tween? _constantTween;
    private Tween? _clickTween;

    public ScaleTweenDetails MouseEnterDetails { get; init; }
    public ScaleTweenDetails ClickDetails { get; init; }
    public Node ObjectToAffect { get => field ??= Node; set; }
    public bool HaveTweenOnMouseEnter { get; init; }
    public bool HaveTweenOnMouseClick { get; init; }

    public void CacheComponent() => ObjectToAffect = Node;

    public void EnableObject() => Node.SetActive(true);

    public void DisableObject() => Node.SetActive(false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (HaveTweenOnMouseEnter)
            _constantTween = ScaleTo(MouseEnterDetails).Looped(Tween.Endless, LoopType.Yoyo);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (HaveTweenOnMouseEnter)
            _constantTween = ScaleTo(new ScaleTweenDetails(1, ReturnSeconds, Ease.Linear));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!HaveTweenOnMouseClick)
            return;
        _constantTween?.Kill();
        // A second press during the click tween stops the pulse but does not start the click tween
        // over.
        if (_clickTween is not { IsPlaying: true })
            _clickTween = ScaleTo(ClickDetails);
    }

    private Tween ScaleTo(ScaleTweenDetails details)
    {
        _constantTween?.Kill();
        return ObjectToAffect.TweenScale(details.TargetValue, details.Duration).Eased(details.Ease);
    }
}
