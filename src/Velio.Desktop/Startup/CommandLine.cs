/*
 * Turns the program's arguments into an immutable record. Parse takes them from a queue, left to
 * right, and each option replaces the record with a changed copy, so a repeated option keeps its
 * last value. Any misuse throws a StartupException with ExitCode.BadUsage, which Program prints
 * before it returns that code.
 */
using System.Globalization;

namespace Velio.Desktop;

internal enum RendererChoice
{
    /// <summary>
    /// This must stay first: as the zero value, it is what Renderer holds when no --renderer is
    /// given.
    /// </summary>
    Automatic,
    Gpu,
    Cpu,
}

/// <summary>The options that the game was started with.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Ostel, a game about caring for the environment.

        Usage: ostel [options]

          --data-dir DIR       keep settings, saves and the log in DIR
          --config FILE        read a deployment's settings from a JSON file
          --size WxH           the window's size (default 1280x720)
          --fullscreen         fill the screen
          --renderer gpu|cpu   draw with OpenGL or without (default: OpenGL on a real GPU)
          --help               show this text
          --version            show the version

        Every key of the configuration can also be set as an environment variable,
        such as VELIO_APIConfig__ProjectStage=Prod.
        """;

    public static readonly (int Width, int Height) MinimumSize = (320, 180);
    private const int MaximumSide = 8192;

    public string? DataFolder { get; init; }
    public string? ConfigFile { get; init; }
    /// <summary>
    /// Null when --size was not given.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }
    public bool IsFullscreen { get; init; }
    public RendererChoice Renderer { get; init; }
    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <summary>
    /// All arguments are read even after --help or --version, so a bad option later in the line
    /// still throws.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(name) },
                "--config" => options with { ConfigFile = ValueOf(name) },
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--fullscreen" => options with { IsFullscreen = true },
                "--renderer" => options with { Renderer = ParseRenderer(ValueOf(name)) },
                "--help" or "-h" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw Misuse($"There is no option \"{name}\"."),
            };
        }
        return options;

        // Takes the value off the same queue, so the loop never sees it as an option. Text
        // starting with "--" is refused: "--data-dir --fullscreen" reports a missing value instead
        // of using a folder of that name.
        string ValueOf(string name) => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw Misuse($"{name} needs a value.");
    }

    private static (int, int) ParseSize(string text)
    {
        // Exactly two parts are accepted: "1280x720" becomes (1280, 720), while "1280" and
        // "1280x720x2" are refused.
        return text.Split('x', 'X') is [var width, var height]
            ? (Side(width, MinimumSize.Width), Side(height, MinimumSize.Height))
            : throw Bad();

        // Both limits are inclusive, so a width of 320 or 8192 passes and 319 does not. Text that
        // is no number, or overflows an int, fails the same way.
        int Side(string digits, int least) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var side) && side >= least && side <= MaximumSide
                ? side
                : throw Bad();

        StartupException Bad() => Misuse(
            $"--size takes a size from {MinimumSize.Width}x{MinimumSize.Height} to {MaximumSide}x{MaximumSide}, not \"{text}\".");
    }

    /// <summary>
    /// The match is case-sensitive, and Automatic cannot be asked for by name; leaving the option
    /// out selects it.
    /// </summary>
    private static RendererChoice ParseRenderer(string text) => text switch
    {
        "gpu" => RendererChoice.Gpu,
        "cpu" => RendererChoice.Cpu,
        _ => throw Misuse($"--renderer takes gpu or cpu, not \"{text}\"."),
    };

    private static StartupException Misuse(string problem) => new($"{problem} See --help.", ExitCode.BadUsage);
}
