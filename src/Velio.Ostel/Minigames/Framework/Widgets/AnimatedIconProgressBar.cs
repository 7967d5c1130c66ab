/*
 * Adds icon animations to the base progress bar. Each override lets the base change the bar first
 * and then shakes the icon, even when the amount is forced or stays the same.
 */
using Velio.Helper;
namespace Velio.MiniGames;

/// <summary>A fill bar whose icon throbs at a change and wobbles when the bar is emptied.</summary>
public sealed class AnimatedIconProgressBar : ProgressBar
{
    private const float ShakeSeconds = 0.35f;
    private const float ScaleStrength = 0.5f;
    private const float WobbleDegrees = 45;

    public Node AnimatedIconTransform { get; private set; } = null!;

    public override void EmptyBar()
    {
        base.EmptyBar();
        // Finishing the running tween first keeps a new shake from starting at a half-turned or
        // half-scaled icon.
        AnimatedIconTransform.KillTweens(complete: true);
        AnimatedIconTransform.ShakeRotation(WobbleDegrees, ShakeSeconds);
    }

    public override void SetAmount(float total, float currentAmount, bool force)
    {
        base.SetAmount(total, currentAmount, force);
        AnimatedIconTransform.KillTweens(complete: true);
        AnimatedIconTransform.ShakeScale(new Vector2(ScaleStrength), ShakeSeconds);
    }

    public override void CacheComponents()
    {
        // One walk finds the parts for both classes, and TakeParts hands the base its share.
        var parts = Node.FindParts("Fill", "Icon");
        TakeParts(parts);
        AnimatedIconTransform = parts.Get("Icon");
    }
}
