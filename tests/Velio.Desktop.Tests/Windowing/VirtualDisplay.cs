using System.Diagnostics;

namespace Velio.Desktop.Tests;

/// <summary>A test of the real window, which runs where there is an X server to give it a display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>An X display without a screen, exactly as large as the game's window, with a Brazilian keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
        Run("setxkbmap", "br");
    }

    public string Name { get; }

    public void Click(Vector2 pixel) => Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>Presses keys by their X names, one after the other.</summary>
    public void Press(params string[] keys) => Run("xdotool", ["key", "--delay", "40", .. keys]);

    public byte[] CaptureRgba() => Run("import", "-silent", "-window", "root", "-depth", "8", "rgba:-");

    public byte[] Run(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        using var process = Process.Start(command)!;
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} ended with code {process.ExitCode}.");
        return output.ToArray();
    }

    public void Dispose()
    {
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }
}
