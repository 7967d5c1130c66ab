using System.Globalization;

namespace Game.Log;

/// <summary>The device that an account is used on, as it was when the record was made.</summary>
public abstract class LogDeviceDataModel(string email)
{
    /// <summary>Stands for a figure that the desktop does not tell.</summary>
    private const string UnknownFigure = "0";

    private readonly DeviceInfo _device = GameHost.Require<IPlatform>().Device;

    public string userEmail => email;
    public string userPlatform => _device.Platform;
    public string deviceModel => _device.Model;
    public string deviceType => _device.Kind;
    public string deviceUniqueIdentifier => _device.UniqueIdentifier;
    public string operatingSystem => _device.OperatingSystem;

    public string operatingSystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    public string systemMemorySize => _device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
    public string processorCount => _device.ProcessorCount.ToString(CultureInfo.InvariantCulture);
    public string processorFrequency => UnknownFigure;
    public string processorType => _device.Processor;
    public string graphicsDeviceID => UnknownFigure;
    public string graphicsDeviceName => _device.GraphicsDevice;
    public string graphicsDeviceType => _device.GraphicsDevice;
    public string graphicsDeviceVersion => "";
    public string graphicsMemorySize => UnknownFigure;
    public string graphicsMultiThreaded => bool.FalseString;
}

/// <summary>The device of a sign-in.</summary>
public sealed class LogLoginDataModel(string userEmail) : LogDeviceDataModel(userEmail);

/// <summary>The device of a registration.</summary>
public sealed class LogRegisterDataModel(string userEmail) : LogDeviceDataModel(userEmail);
