using static Velio.Theme.Kit;

namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The river's turtle and her movements. She turns about her feet, which rest on the parent's centre.</summary>
public static class Turtle
{
    public const string Cheer = "cheer";
    public const string Refuse = "refuse";
    public const string SwimThrough = "swimThrough";

    /// <summary>The share of the swim that goes on the dive, and again on the climb back.</summary>
    private const float LeapShare = 0.09f;

    /// <summary>She swims out at the right and in again at the left; both ends are beyond the widest window.</summary>
    private const float RightEnd = 2300;
    private const float LeftEnd = -740;

    private static readonly Vector2 Splash = new(280, -70);
    private static readonly Vector2 Landing = new(-280, -70);

    public static Node Build()
    {
        var (idle, glad, sad) = (Picture("idle"), Picture("cheer"), Picture("refuse"));
        Sprite[] strokes = [Picture("swim_1"), Picture("swim_2")];
        return Art("Turtle", null, 0, 0).PivotAt(Anchor.Bottom).With(new AnimationPlayer(new Pose(idle),
            new(Cheer, 0.9f, t => new Pose(glad, new Vector2(0, 46 * MathF.Abs(Wave(t, 1))), 4 * Wave(t, 1))),
            new(Refuse, 1.1f, t => new Pose(sad, Tilt: 7 * Wave(t, 3) * (1 - t))),
            new(SwimThrough, 3.4f, t => t switch
            {
                < LeapShare => Leap(strokes[0], Vector2.Zero, Splash, t / LeapShare),
                > 1 - LeapShare => Leap(glad, Landing, Vector2.Zero, 1 - (1 - t) / LeapShare),
                _ => Swim(strokes, (t - LeapShare) / (1 - 2 * LeapShare)),
            })));
    }

    private static Sprite Picture(string name) => Assets.Sprite($"{ColetaSeletivaLayout.Pictures}turtle_{name}");

    private static float Wave(float progress, float count) => MathF.Sin(progress * count * MathF.Tau);

    private static Pose Leap(Sprite picture, Vector2 from, Vector2 to, float progress) =>
        new(picture, Vector2.Lerp(from, to, progress) + new Vector2(0, 90 * Wave(progress, 0.5f)), 10 * Wave(progress, 1));

    private static Pose Swim(Sprite[] strokes, float progress)
    {
        var x = Splash.X + progress * (RightEnd - Splash.X + Landing.X - LeftEnd);
        var place = new Vector2(x > RightEnd ? x - RightEnd + LeftEnd : x, Splash.Y + 16 * Wave(progress, 4));
        return new Pose(strokes[(int)(progress * 14) % strokes.Length], place);
    }
}
