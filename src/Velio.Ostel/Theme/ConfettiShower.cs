/*
 * Drops 70 scraps from 40 above the node's top edge to 40 below its bottom; each destroys itself
 * on landing, so nothing needs clearing up.
 */
namespace Velio.Theme;

/// <summary>Scraps of coloured paper that flutter down over its object, once.</summary>
public sealed class ConfettiShower : Component
{
    private const int Scraps = 70;

    private static readonly Color[] Colors = [Palette.Sun, Palette.Berry, Palette.Water, Palette.Leaf, Color.White];

    public void Throw()
    {
        var half = Node.Size / 2;
        for (var i = 0; i < Scraps; i++)
        {
            var start = new Vector2(Rng.Range(-half.X, half.X), half.Y + 40);
            // The index cycles through the five colours, giving 14 scraps of each.
            var scrap = Node.AddChild(Kit.Shape("Scrap", Colors[i % Colors.Length], radius: 5)
                .Sized(Rng.Range(24f, 38f), 17).At(start.X, start.Y).Rotated(Rng.Range(0f, 180f)));
            // Spin and fall share both numbers and so end together, at the latest after 1.4 + 2.8
            // = 4.2 seconds.
            var (delay, seconds) = (Rng.Range(0, 1.4f), Rng.Range(1.8f, 2.8f));
            scrap.TweenRotation(Rng.Range(-900f, 900f), seconds).Eased(Ease.Linear).Delayed(delay);
            scrap.TweenAnchoredPosition(new Vector2(start.X + Rng.Range(-200f, 200f), -half.Y - 40), seconds)
                .Eased(Ease.Linear).Delayed(delay).OnComplete(scrap.Destroy);
        }
    }
}
