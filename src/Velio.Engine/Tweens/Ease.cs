namespace Velio.Engine;

/// <summary>Maps an animation's progress, 0 to 1, to its eased progress.</summary>
public delegate float Easing(float progress);

/// <summary>The standard easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Mirrored(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Mirrored(InCubic);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InOutSine = Joined(InSine);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Mirrored(InBack);
    public static readonly Easing OutBounce = Bounce;
    public static readonly Easing InBounce = Mirrored(OutBounce);
    public static readonly Easing Default = OutQuad;

    /// <summary>A smooth curve through the given (progress, value) points, which are in order of progress.</summary>
    public static Easing Curve(params Vector2[] keys) => t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].X < t)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Y, to.Y, InOutSine(Math.Clamp((t - from.X) / (to.X - from.X), 0, 1)));
    };

    private static Easing Mirrored(Easing ease) => t => 1 - ease(1 - t);

    private static Easing Joined(Easing ease) => t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
