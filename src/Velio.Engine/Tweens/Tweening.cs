/*
 * Wraps properties of nodes and components in tweens. Most methods hand a getter, a setter and an
 * end value to Tween.To, which reads the start at the first step, so a delayed tween sets out from
 * wherever the value is by then. The object passed as target decides which KillTweens call finds
 * the tween and whose destruction ends it.
 */
namespace Velio.Engine;

/// <summary>The everyday tweens. Motion belongs to the node, colour and fill to the component that shows them.</summary>
public static class Tweening
{
    /// <summary>
    /// Matches only tweens made for this very component. Those of its node have the node as target
    /// and need the node's own KillTweens.
    /// </summary>
    public static void KillTweens(this Component target, bool complete = false) => GameHost.Current.Tweens.Kill(target, complete);

    extension(Node node)
    {
        public void KillTweens(bool complete = false) => GameHost.Current.Tweens.Kill(node, complete);

        // Writes an absolute position at each step, so of two such tweens on one node the newer,
        // stepped last, wins.
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration);

        // Y is read afresh at each step, so something else may move it meanwhile. Snapping rounds
        // what is written, not the progress, so rounding errors do not add up.
        public Tween TweenAnchoredX(float to, float duration, bool snap = false) =>
            Tween.To(node, () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = snap ? MathF.Round(x) : x }, to, duration);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration);

        public Tween TweenWorldPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.WorldPosition, value => node.WorldPosition = value, to, duration);

        /// <summary>A relative move, which adds to other relative moves that run at the same time.</summary>
        public Tween TweenMoveBy(Vector2 offset, float duration) => new(node, duration, () =>
        {
            // The share of the offset already added. Going from progress 0.25 to 0.6 adds 0.35 of
            // it, and the shares sum to the whole offset at 1. When an easing or a loop runs
            // backwards, the difference is negative and takes the move back.
            var done = 0f;
            return progress =>
            {
                node.AnchoredPosition += offset * (progress - done);
                done = progress;
            };
        });

        public Tween TweenScale(Vector2 to, float duration) =>
            Tween.To(node, () => node.Scale, value => node.Scale = value, to, duration);

        // Both axes end at the same factor: a scale of 1 by 2 sent to 3 ends at 3 by 3.
        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(node, () => node.SizeDelta, value => node.SizeDelta = value, to, duration);

        /// <summary>Turns to exactly this many degrees: 360 is a whole turn.</summary>
        public Tween TweenRotation(float to, float duration) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, to, duration);

        /// <summary>Turns to an angle by the shortest way.</summary>
        public Tween TweenAngle(float to, float duration) =>
            node.TweenRotation(node.Rotation + MathF.IEEERemainder(to - node.Rotation, 360), duration);
    }

    /// <summary>
    /// Passes Color.Lerp because Tween.To brings its own interpolation only for floats and vectors.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    /// <summary>
    /// The interpolation is not clamped, so an easing such as OutBack writes values beyond the end
    /// before it settles.
    /// </summary>
    public static Tween TweenFill(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, to, duration);
}
