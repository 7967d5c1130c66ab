namespace Velio.MiniGames;

/// <summary>The motions that the games' objects share. Each ends what was running first, so quick taps never pile up.</summary>
public static class PieceMotion
{
    public static Tween Zoom(this Node node, float from, float to, float seconds)
    {
        node.KillTweens();
        node.Scale = new Vector2(from);
        return node.TweenScale(to, seconds);
    }

    /// <summary>Takes the untinted picture from one opacity to another.</summary>
    public static Tween Fade(this Image image, float from, float to, float seconds)
    {
        image.KillTweens();
        image.Color = Color.White.WithAlpha(from);
        return image.TweenAlpha(to, seconds);
    }

    /// <summary>Fades away while it swells or shrinks from its own size.</summary>
    public static void Vanish(this Image image, float toScale, float seconds)
    {
        image.Node.Zoom(from: 1, toScale, seconds);
        image.Fade(from: 1, to: 0, seconds);
    }

    /// <summary>A punch of the scale. What was running is completed: cut short, it would leave the object swollen.</summary>
    public static void Bump(this Node node, float strength, float seconds)
    {
        node.KillTweens(complete: true);
        node.PunchScale(strength, seconds);
    }
}
