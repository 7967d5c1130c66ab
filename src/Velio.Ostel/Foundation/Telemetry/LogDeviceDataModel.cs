/*
 * Describes the player's device as a set of text properties to send with a sign-in or a
 * registration. Constructing a record looks up the platform's device and, where the host offers
 * it, extra hardware detail; the properties then read from those two fields. The two sealed types
 * add no members, only a distinct type for each event.
 */
using System.Globalization;

namespace Game.Log;

/// <summary>The device that an account is used on, as it was when the record was made.</summary>
public abstract class LogDeviceDataModel(string email)
{
    private readonly DeviceInfo _device = GameHost.Require<IPlatform>().Device;
    /// <summary>
    /// The hardware service is optional: without it the lookup gives null, and Hardware.Of supplies
    /// empty texts and zeros.
    /// </summary>
    private readonly Hardware _hardware = Hardware.Of(GameHost.Find<IDeviceHardware>());

    public string userEmail => email;
    public string userPlatform => _device.Platform;
    public string deviceModel => _device.Model;
    public string deviceType => _device.Kind;
    public string deviceUniqueIdentifier => _device.UniqueIdentifier;
    public string operatingSystem => _device.OperatingSystem;

    /// <summary>
    /// Tells the family from the running system itself, not from the device data; a system outside
    /// these three gives "Other".
    /// </summary>
    public string operatingSystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    public string systemMemorySize => Figure(_device.MemoryMegabytes);
    public string processorCount => Figure(_device.ProcessorCount);
    public string processorFrequency => Figure(_hardware.ProcessorMegahertz);
    /// <summary>
    /// The hardware service's description wins when it has text; a null or empty one falls back to
    /// the platform's.
    /// </summary>
    public string processorType => _hardware.Processor is { Length: > 0 } processor ? processor : _device.Processor;
    public string graphicsDeviceID => Figure(_hardware.GraphicsId);
    public string graphicsDeviceName => _device.GraphicsDevice;
    /// <summary>
    /// Falls back to the name of the graphics device, the same text as graphicsDeviceName, when no
    /// interface is known.
    /// </summary>
    public string graphicsDeviceType => _hardware.GraphicsInterface is { Length: > 0 } kind ? kind : _device.GraphicsDevice;
    public string graphicsDeviceVersion => _hardware.GraphicsVersion;
    public string graphicsMemorySize => Figure(_hardware.GraphicsMegabytes);
    public string graphicsMultiThreaded => bool.FalseString;

    /// <summary>
    /// Invariant formatting keeps the player's regional settings out of the text. An unknown
    /// hardware figure is sent as "0", not left out.
    /// </summary>
    private static string Figure(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Taken when the record is made, so that it tells the device as it was then.</summary>
    private sealed record Hardware(
        string GraphicsInterface, string GraphicsVersion, int GraphicsId, int GraphicsMegabytes, string Processor,
        int ProcessorMegahertz)
    {
        /// <summary>
        /// Copies the values out at once, so later changes in the host do not reach a record
        /// already made.
        /// </summary>
        public static Hardware Of(IDeviceHardware? host) => host is null
            ? new("", "", 0, 0, "", 0)
            : new(host.GraphicsInterface, host.GraphicsVersion, host.GraphicsDeviceId, host.GraphicsMemoryMegabytes,
                host.ProcessorDescription, host.ProcessorFrequencyMegahertz);
    }
}

/// <summary>The device of a sign-in.</summary>
public sealed class LogLoginDataModel(string userEmail) : LogDeviceDataModel(userEmail);

/// <summary>The device of a registration.</summary>
public sealed class LogRegisterDataModel(string userEmail) : LogDeviceDataModel(userEmail);
