using System.ComponentModel;
using System.Diagnostics;

namespace Velio.AudioTool.Building;

/// <summary>Runs the outside programs that the tool relies on, without a shell.</summary>
public static class Command
{
    public static void Run(string program, params IEnumerable<string> arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} ended with code {process.ExitCode}. {errors.Trim()}");
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"{program} could not be started. Is it installed?", fault);
        }
    }

    /// <summary>Bit-exact, so that the same source gives the same file and a rebuild leaves nothing to commit.</summary>
    public static void Ffmpeg(string output, params IEnumerable<string> arguments) =>
        Run("ffmpeg", ["-nostdin", "-v", "error", "-y", .. arguments, "-fflags", "+bitexact", "-flags", "+bitexact", output]);
}
