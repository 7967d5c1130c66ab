using Velio.Transitions.Models;

namespace Velio.Transitions;

/// <summary>A scale tween that is started on demand.</summary>
public sealed class InterfaceCustomScaleTween : Component
{
    private Tween? _tween;

    public event Action? OnTweenComplete;

    public Node TransformToAffect { get => field ??= Node; init; }
    public ScaleTweenDetails Details { get; init; }
    public bool KillTween { get; init; }

    public void PerformTween()
    {
        CheckForTween();
        _tween = TransformToAffect.TweenScale(Details.TargetValue, Details.Duration)
            .Eased(Details.Ease).Looped(Details.LoopAmount, Details.LoopType).OnComplete(() => OnTweenComplete?.Invoke());
    }

    public void PerformInstant()
    {
        CheckForTween();
        TransformToAffect.Scale = new Vector2(Details.TargetValue);
    }

    public void StopTween() => _tween?.Kill();

    private void CheckForTween()
    {
        if (KillTween)
            StopTween();
    }
}

/// <summary>The settings of a change of size.</summary>
public readonly record struct InterfaceScaleRectTransformDetails(
    Vector2 TargetSize, Vector2 DefaultSize, float Duration, Easing? Ease = null);

/// <summary>Only carries the settings of a change of size; its two operations have no effect.</summary>
public sealed class InterfaceRectTransformTween : Component
{
    public Node? ObjectToAffect { get; init; }
    public InterfaceScaleRectTransformDetails TweenDetails { get; init; }

    public void GoToTargetSize()
    {
    }

    public void GoToDefaultSize()
    {
    }
}

/// <summary>Reports clicks on an object that is no button.</summary>
public sealed class InterfaceClickNotifier : Component, IClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}

/// <summary>Switches an object that swallows the pointer.</summary>
public sealed class InterfaceUserBlock : Component
{
    public void EnableBlock() => Node.SetActive(true);

    public void DisableBlock() => Node.SetActive(false);
}
