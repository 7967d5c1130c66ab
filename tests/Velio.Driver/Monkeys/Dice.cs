namespace Velio.Driver.Monkeys;

/// <summary>The kinds of chance that random play needs.</summary>
internal static class Dice
{
    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>One of the choices, each as likely as its weight.</summary>
    public static T PickWeighted<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight) =>
        choices.MinBy(choice => -Math.Log(1 - dice.NextDouble()) / weight(choice))!;

    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());

    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;
}
