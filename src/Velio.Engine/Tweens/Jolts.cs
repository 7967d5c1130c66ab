/*
 * Builds each punch or shake as a list of offsets from the resting value, which a single tween
 * then passes through. Punch and Shake choose the offsets, Stops spaces them out and puts zero at
 * both ends, and Swing plays them on a property of the node. The offsets are fixed when the method
 * is called, but the resting value is read at the tween's first step.
 */
namespace Velio.Engine;

/// <summary>Punches and shakes: swings around a value that end where they began. Vibrato is swings per second.</summary>
public static class Jolts
{
    extension(Node node)
    {
        public Tween PunchPosition(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            node.SwingPosition(Punch(strength, duration, vibrato, elasticity), duration);

        public Tween PunchScale(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            node.SwingScale(Punch(strength, duration, vibrato, elasticity), duration);

        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(strength), duration, vibrato, elasticity);

        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            node.SwingRotation(Punch(new Vector2(degrees), duration, vibrato, elasticity), duration);

        public Tween ShakePosition(
            Vector2 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.SwingPosition(Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        public Tween ShakeScale(Vector2 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.SwingScale(Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        public Tween ShakeRotation(float degrees, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.SwingRotation(Shake(new Vector2(degrees), duration, vibrato, randomness, fadeOut), duration);

        private Tween SwingPosition(Vector2[] stops, float duration) =>
            Swing(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, stops, duration);

        private Tween SwingScale(Vector2[] stops, float duration) =>
            Swing(node, () => node.Scale, value => node.Scale = value, stops, duration);

        // Rotation travels in the X of a vector so that it can share Swing; Y is ignored.
        private Tween SwingRotation(Vector2[] stops, float duration) =>
            Swing(node, () => new Vector2(node.Rotation), value => node.Rotation = value.X, stops, duration);
    }

    /// <summary>
    /// Even swings go forward and odd ones back, the latter scaled by elasticity, so 0 never
    /// crosses to the other side. Strength 10 over four legs passes 0, 10, -7.5, 5, 0.
    /// </summary>
    private static Vector2[] Punch(Vector2 strength, float duration, int vibrato, float elasticity) =>
        Stops(duration, vibrato, (swing, left) => strength * left * (swing % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1)));

    private static Vector2[] Shake(Vector2 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var angle = Rng.Range(-45f, 45f);
        return Stops(duration, vibrato, (_, left) =>
        {
            // The angle carries over between swings: each turns half round from the last, give or
            // take the randomness in degrees. At randomness 0 the shake stays on one line.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle += 180 + Rng.Range(-randomness, randomness)));
            return strength * new Vector2(cos, sin) * (fadeOut ? left : 1);
        });
    }

    /// <summary>The offsets to pass through, from rest to rest; each swing is told how much of the strength is left.</summary>
    private static Vector2[] Stops(float duration, int vibrato, Func<int, float, Vector2> swing)
    {
        // Vibrato 10 over 0.5 seconds gives 5 legs between 6 stops. At least two legs are needed
        // to have one swing between the two rests.
        var legs = Math.Max((int)(vibrato * duration), 2);
        return [Vector2.Zero, .. Enumerable.Range(0, legs - 1).Select(i => swing(i, 1 - (float)i / legs)), Vector2.Zero];
    }

    /// <summary>
    /// The tween itself runs linearly because each leg is eased on its own; the default easing on
    /// top would crowd the swings towards the start.
    /// </summary>
    private static Tween Swing(Node node, Func<Vector2> get, Action<Vector2> set, Vector2[] stops, float duration) =>
        new Tween(node, duration, () =>
        {
            var rest = get();
            return progress =>
            {
                // Clamped because a caller can still set an easing that leaves 0 to 1, such as
                // OutBack. With 6 stops, progress 0.3 gives 1.5, the middle of leg 1 in time.
                var position = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
                // At progress 1 the position is the last stop, which begins no leg; the limit
                // makes it the end of the last leg, exactly at rest.
                var leg = Math.Min((int)position, stops.Length - 2);
                set(rest + Vector2.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad(position - leg)));
            };
        }).Eased(Ease.Linear);
}
