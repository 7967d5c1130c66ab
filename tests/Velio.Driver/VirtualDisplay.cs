/*
 * Runs an Xvfb server as a child process and works it through command line tools. The constructor
 * starts the server, learns its display number and sets the keyboard; from then on Run passes that
 * number to each tool as DISPLAY. Line goes another way and reads the server's frame buffer file
 * directly. Dispose must come last, since it ends the server and then deletes that file's folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velio.Driver;

/// <summary>An X display without a screen, exactly as large as the game's window, with a Brazilian keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder _frameBuffer = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset",
            "-fbdir", _frameBuffer.Path,
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        // With "-displayfd 1" the server picks a free display and writes its number to standard
        // output, so this read also waits until it is ready. Run needs Name, so the keyboard comes
        // after.
        Name = $":{_server.StandardOutput.ReadLine()}";
        Run("setxkbmap", "br");
    }

    public string Name { get; }

    public void Click(Vector2 pixel) => Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>Presses keys by their X names, one after the other.</summary>
    public void Press(params string[] keys) => Run("xdotool", ["key", "--delay", "40", .. keys]);

    public byte[] CaptureRgba() => Run("import", "-silent", "-window", "root", "-depth", "8", "rgba:-");

    /// <summary>One line of pixels, read without troubling the server.</summary>
    public uint[] Line(int y)
    {
        using var file = File.OpenHandle(Path.Combine(_frameBuffer.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixels = new uint[Width];
        // Counts from the end of the file, which makes the length of the header before the pixels
        // irrelevant. Row 719 starts 1 × 1280 × 4 = 5120 bytes before the end; y must lie between
        // 0 and 719.
        var fromEnd = (Height - y) * Width * sizeof(uint);
        RandomAccess.Read(file, MemoryMarshal.AsBytes(pixels.AsSpan()), RandomAccess.GetLength(file) - fromEnd);
        return pixels;
    }

    public byte[] Run(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        using var process = Process.Start(command)!;
        var output = new MemoryStream();
        // Reads the output to its end before waiting, because a tool that fills the pipe would
        // otherwise block and never exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new DriverException($"{program} ended with code {process.ExitCode}.");
    }

    public void Dispose()
    {
        // Sends the default TERM signal, on which the server can shut down by itself, and waits
        // for that before its folder goes.
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }
}
