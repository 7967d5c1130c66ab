/*
 * Gives the game fixed device facts and settable culture, clipboard and pictures folder, and
 * records each address passed to OpenUrl, reporting success without opening anything.
 */
namespace Velio.Driver;

/// <summary>An operating system that only takes notes.</summary>
public sealed class FakePlatform(string picturesFolder) : IPlatform
{
    public DeviceInfo Device { get; } = new("Headless", "Driver", "Desktop", "driver", "None", 4096, "Imaginary", 4, "CPU");
    public string CultureName { get; set; } = "pt-BR";
    public string Clipboard { get; set; } = "";
    public string PicturesFolder { get; set; } = picturesFolder;
    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
