using Velio.Navigation;
using Velio.Transitions;
using Velio.Transitions.Models;

namespace Velio.Theme;

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}

public static partial class Kit
{
    /// <summary>Far enough to clear the canvas in a window from 4:3 to 21:9.</summary>
    private static readonly Vector2 OffScreenDistance = new(2300, 1400);

    extension(Node node)
    {
        /// <summary>Adds a <see cref="CanvasGroupAlphaTransition"/>, which fades the node with all it holds.</summary>
        public Node Fades(float seconds = Pace.Fade) => node.With(
            new CanvasGroup(),
            new CanvasGroupAlphaTransition { AlphaTweenDetails = new AlphaTweenDetails(1, 0, seconds) });

        /// <summary>Adds an <see cref="ImageAlphaTransition"/>, which fades only the node's own picture or box.</summary>
        public Node FadesImage(float shownAlpha = 1, float seconds = Pace.Fade) =>
            node.With(new ImageAlphaTransition { AlphaTweenDetails = new AlphaTweenDetails(shownAlpha, 0, seconds) });

        /// <summary>Adds a <see cref="MovementTransition"/> between where the node is now and beyond an edge.</summary>
        public Node SlidesFrom(Edge edge, float? distance = null, float seconds = Pace.Slide)
        {
            var direction = edge switch
            {
                Edge.Left => -Vector2.UnitX,
                Edge.Right => Vector2.UnitX,
                Edge.Top => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            var away = node.AnchoredPosition + direction * (distance is { } units ? new Vector2(units) : OffScreenDistance);
            return node.With(new AnchoredMovementTransition
            {
                MovementTweenDetails = new MovementTweenDetails(node.AnchoredPosition, away, seconds, Ease.OutCubic, true),
            });
        }

        /// <summary>Adds a <see cref="ScaleTransition"/> that springs up from nothing.</summary>
        public Node Pops(float seconds = Pace.Fade) => node.With(new ScaleTransition
        {
            TransitionInDetails = new ScaleTweenDetails(1, seconds, Ease.OutBack),
            TransitionOutDetails = new ScaleTweenDetails(0, Pace.Quick, Ease.InQuad),
            DisableOnTransitionOut = true,
        });

        /// <summary>Plays the node's transitions with those of its <see cref="TransitionScreen"/>.</summary>
        public Node WithScreen() => node.With(new FollowsScreen());
    }
}
