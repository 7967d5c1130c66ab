/*
 * Runs the game's assembly through dotnet as a separate process and hands its exit code and error
 * output to the test. Dispose kills the game, which KillTests uses as its sudden death.
 */
using System.Diagnostics;

namespace Velio.Desktop.Tests;

/// <summary>The executable, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] options)
    {
        var executable = typeof(DesktopGame).Assembly.Location;
        _process = Process.Start(new ProcessStartInfo("dotnet", [executable, "--data-dir", dataFolder, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["XDG_RUNTIME_DIR"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        // Reading starts at once, so that the game cannot block on a full pipe while a test waits
        // for its exit.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Asks the game to end, as the system does when it shuts down.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        // Process.Kill would give the game no chance to close down, so the signal is sent through
        // the shell.
        Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).Dispose();
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
