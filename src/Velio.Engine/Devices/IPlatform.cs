namespace Velio.Engine;

/// <summary>What the machine says about itself.</summary>
public sealed record DeviceInfo(
    string Platform,
    string Model,
    string Kind,
    string UniqueIdentifier,
    string OperatingSystem,
    int MemoryMegabytes,
    string Processor,
    int ProcessorCount,
    string GraphicsDevice);

/// <summary>The small services of the operating system.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    /// <summary>The name of the user's culture, such as "pt-BR".</summary>
    string CultureName { get; }

    string Clipboard { get; set; }

    /// <summary>The user's Pictures folder, which holds the albums.</summary>
    string PicturesFolder { get; }

    /// <summary>Opens an http, https or mailto link in the system's browser; false when that failed or was refused.</summary>
    bool OpenUrl(string url);
}
