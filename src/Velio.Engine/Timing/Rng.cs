namespace Velio.Engine;

/// <summary>Uniform random numbers from the host's generator.</summary>
public static class Rng
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => GameHost.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>An integer in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameHost.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
