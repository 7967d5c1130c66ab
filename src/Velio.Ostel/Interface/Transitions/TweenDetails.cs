namespace Velio.Transitions.Models;

/// <summary>The settings of a fade.</summary>
public sealed record AlphaTweenDetails(
    float OnScreenValue = 0,
    float OffScreenValue = 0,
    float Duration = 0,
    Easing? Ease = null,
    bool DisableOnTransitionOut = true);

/// <summary>The settings of a move.</summary>
public readonly record struct MovementTweenDetails(
    Vector2 OnScreen, Vector2 OffScreen, float Duration, Easing? Ease = null, bool DisableContainerOnTransitionOut = false)
{
    public override string ToString() =>
        $"Movement Tween Details\nOnScreen: {OnScreen}\nOffScreen: {OffScreen}\nDuration: {Duration}\n";
}

/// <summary>The settings of a uniform scale.</summary>
public readonly record struct ScaleTweenDetails(
    float TargetValue,
    float Duration,
    Easing? Ease = null,
    float DefaultValue = 0,
    bool HaveLoop = false,
    int LoopAmount = 0,
    LoopType LoopType = LoopType.Restart);

/// <summary>The settings of a scale per axis.</summary>
public readonly record struct ScaleTweenExpandedDetails(
    Vector2 TargetValue, float Duration, Easing? Ease = null, Vector2 DefaultValue = default);
