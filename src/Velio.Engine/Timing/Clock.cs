namespace Velio.Engine;

/// <summary>Game time and the wall clock of the running host.</summary>
public static class Clock
{
    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => GameHost.Current.Time;

    /// <summary>The length of the current frame in seconds.</summary>
    public static float DeltaTime => GameHost.Current.DeltaTime;

    public static long Frame => GameHost.Current.Frame;
    public static DateTime UtcNow => GameHost.Current.Options.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime Now => GameHost.Current.Options.WallClock.GetLocalNow().LocalDateTime;

    /// <summary>Completes after the given seconds of game time, whatever happens to the scene meanwhile.</summary>
    public static Task Delay(float seconds) => After(Wait.Seconds(seconds));

    public static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        GameHost.Current.Routines.Start(null, Steps());
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
