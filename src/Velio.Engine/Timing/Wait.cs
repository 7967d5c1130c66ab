namespace Velio.Engine;

/// <summary>What a timed routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, Func<bool>? condition = null, IEnumerator<Wait>? steps = null) =>
        (Duration, Condition, Steps) = (duration, condition, steps);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerator<Wait>? Steps { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests the condition at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps: steps);
}
