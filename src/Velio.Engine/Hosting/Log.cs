namespace Velio.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log; the host decides where its lines go.</summary>
public static class Log
{
    public static void Info(string message) => GameHost.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => GameHost.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => GameHost.Current.Options.Log(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error($"Unhandled {exception}");

    /// <summary>Lets a task run on without waiting for it; a failure is logged.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>Calls into game code, whose exceptions are logged and never end the game.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
