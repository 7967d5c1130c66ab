using System.Globalization;
using System.Runtime.InteropServices;

namespace Velio.Desktop;

/// <summary>The operating system's small services, through SDL.</summary>
internal sealed class DesktopPlatform(string graphicsDevice) : IPlatform
{
    private const string InstallationKey = "installation_id";

    public DeviceInfo Device => field ??= new DeviceInfo(
        Platform: SDL_GetPlatform() ?? "Unknown",
        Model: "PC",
        Kind: "Desktop",
        UniqueIdentifier: InstallationId(),
        OperatingSystem: RuntimeInformation.OSDescription,
        MemoryMegabytes: SDL_GetSystemRAM(),
        Processor: RuntimeInformation.OSArchitecture.ToString(),
        ProcessorCount: Environment.ProcessorCount,
        GraphicsDevice: graphicsDevice);

    public string CultureName { get; } = CultureInfo.CurrentUICulture.Name;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string PicturesFolder => SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES)
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    /// <summary>The link as it is handed to the system; null for one that could open a file or start a program.</summary>
    public static string? SafeLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link.AbsoluteUri
            : null;

    public bool OpenUrl(string url)
    {
        var link = SafeLink(url);
        if (link is not null && SDL_OpenURL(link))
            return true;
        Log.Warning($"The link \"{url}\" was not opened: {(link is null ? "it is no web or mail address." : SDL_GetError())}");
        return false;
    }

    /// <summary>Drawn at random, so that it says nothing about the machine or its owner.</summary>
    private static string InstallationId()
    {
        if (StoredSettings.GetString(InstallationKey).Length == 0)
            StoredSettings.Set(InstallationKey, Guid.NewGuid().ToString("N"));
        return StoredSettings.GetString(InstallationKey);
    }
}
