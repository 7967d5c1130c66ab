/*
 * Gathers facts about the graphics device and the processor once, in the constructor, and keeps
 * them in read-only properties. The graphics interface, version and memory come from the
 * presenter; the processor comes from kernel files on Linux and from the registry on Windows. A
 * source file that is missing or unreadable becomes null in TryRead, and the parsers turn that
 * into empty text or 0, so callers must treat those two values as "unknown".
 */
using System.Globalization;
using Game.Log;
using Microsoft.Win32;

namespace Velio.Desktop;

/// <summary>The processor and the graphics device, as far as the operating system and the driver tell them.</summary>
internal sealed class DesktopHardware : IDeviceHardware
{
    private const string CpuInfo = "/proc/cpuinfo";
    private const string MaxFrequencyKilohertz = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    private const string GraphicsCardId = "/sys/class/drm/card0/device/device";
    private const string WindowsProcessor = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";
    private const int KilohertzPerMegahertz = 1000;

    public DesktopHardware(IPresenter presenter)
    {
        (GraphicsInterface, GraphicsVersion, GraphicsMemoryMegabytes) =
            (presenter.Interface, presenter.Version, presenter.MemoryMegabytes);
        // The CPU renderer uses no graphics device, whatever the machine holds.
        GraphicsDeviceId = presenter is GpuPresenter && OperatingSystem.IsLinux() ? HexNumber(TryRead(GraphicsCardId)) : 0;
        (ProcessorDescription, ProcessorFrequencyMegahertz) =
            OperatingSystem.IsLinux() ? FromCpuInfo(TryRead(CpuInfo), TryRead(MaxFrequencyKilohertz))
            : OperatingSystem.IsWindows() ? FromRegistry()
            : ("", 0);
    }

    public string GraphicsInterface { get; }
    public string GraphicsVersion { get; }
    public int GraphicsDeviceId { get; }
    public int GraphicsMemoryMegabytes { get; }
    public string ProcessorDescription { get; }
    public int ProcessorFrequencyMegahertz { get; }

    /// <summary>The model and the highest frequency; the frequency of the moment where the highest is not told.</summary>
    internal static (string Description, int Megahertz) FromCpuInfo(string? cpuInfo, string? maxKilohertz)
    {
        // Splitting at the first colon only keeps later colons inside the value, and lines without
        // a colon, such as the blank ones between processors, drop out.
        var fields = (cpuInfo ?? "").Split('\n')
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .Select(pair => (Name: pair[0].Trim(), Value: pair[1].Trim()))
            .ToList();
        // The first filled match wins, so the first processor listed speaks for all. Without a
        // match, Find returns a default tuple whose Value is null, which lets the ?? chain below
        // move on.
        string? Field(string name) => fields.Find(field => field.Name == name && field.Value.Length > 0).Value;

        var description = Field("model name") ?? Field("Hardware") ?? Field("Processor") ?? Field("cpu") ?? "";
        // A maximum of "4200000" gives 4200. Without a readable maximum, a "cpu MHz" of 2899.998
        // rounds to 2900.
        var megahertz =
            int.TryParse(maxKilohertz?.Trim(), CultureInfo.InvariantCulture, out var kilohertz) ? kilohertz / KilohertzPerMegahertz
            : double.TryParse(Field("cpu MHz"), CultureInfo.InvariantCulture, out var current) ? (int)Math.Round(current)
            : 0;
        return (description, megahertz);
    }

    private static (string, int) FromRegistry()
    {
        if (!OperatingSystem.IsWindows())
            return ("", 0);
        var name = Registry.GetValue(WindowsProcessor, "ProcessorNameString", null) as string;
        // A missing value, or one that is not a 32-bit number, becomes null here and 0 below.
        var megahertz = Registry.GetValue(WindowsProcessor, "~MHz", null) as int?;
        return (name?.Trim() ?? "", megahertz ?? 0);
    }

    /// <summary>
    /// NumberStyles.HexNumber rejects a "0x" prefix, so it is removed first: "0x1c82" gives 7298.
    /// Null or unreadable text gives 0.
    /// </summary>
    private static int HexNumber(string? text) =>
        int.TryParse(text?.Trim().Replace("0x", ""), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var id) ? id : 0;

    private static string? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
