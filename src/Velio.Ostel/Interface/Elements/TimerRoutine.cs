namespace Velio.Elements;

/// <summary>A one-shot timer that lives and dies with its host.</summary>
public static class TimerRoutine
{
    public static Routine StartNewTimerRoutine(float seconds, Component host, Action? callback)
    {
        return host.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback?.Invoke();
        }
    }
}
