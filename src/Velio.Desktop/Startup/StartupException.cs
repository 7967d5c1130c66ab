namespace Velio.Desktop;

/// <summary>What the process tells its caller when the game cannot run.</summary>
internal enum ExitCode
{
    /// <summary>The machine lacks something: a display, the assets, a writable data folder.</summary>
    CannotRun = 1,

    /// <summary>An option or the configuration is wrong.</summary>
    BadUsage = 2,
}

/// <summary>The game cannot run; the message is written for the person at the computer.</summary>
internal sealed class StartupException(string message, ExitCode exitCode = ExitCode.CannotRun) : Exception(message)
{
    public ExitCode ExitCode => exitCode;

    public static StartupException Unwritable(string path) => new(
        $"\"{path}\" cannot be written. Check the permissions and the free space, or choose another folder with --data-dir.");
}
