using System.ComponentModel;
using System.Diagnostics;

namespace Velio.AudioTool.Building;

/// <summary>Runs the outside programs that the tool relies on, without a shell.</summary>
public static class Command
{
    public static void Run(string program, string[] arguments, Action<Stream>? feed = null)
    {
        using var process = Start(program, arguments);
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            using var input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        finally
        {
            // A program that gave up also breaks the pipe; its own words say more than that does.
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} ended with code {process.ExitCode}. {errors.GetAwaiter().GetResult().Trim()}");
        }
    }

    /// <summary>Bit-exact, so that no version stamp or random stream number makes an unchanged sound differ.</summary>
    public static void Ffmpeg(string output, string[] arguments, Action<Stream>? feed = null) =>
        Run("ffmpeg", ["-v", "error", "-y", .. arguments, "-fflags", "+bitexact", "-flags", "+bitexact", output], feed);

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardError = true };
            return Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"{program} could not be started. Is it installed?", fault);
        }
    }
}
