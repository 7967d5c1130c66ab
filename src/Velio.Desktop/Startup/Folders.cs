namespace Velio.Desktop;

/// <summary>Where the game's files are on this machine.</summary>
internal static class Folders
{
    /// <summary>The assets beside the executable or, for a build inside the checkout, those of the checkout.</summary>
    public static string FindAssets(string executableFolder)
    {
        var shipped = Path.Combine(executableFolder, "assets");
        if (Directory.Exists(shipped))
            return shipped;
        for (var folder = new DirectoryInfo(executableFolder); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(folder.FullName, "Ostel.slnx")) && Directory.Exists(assets))
                return assets;
        }
        throw new StartupException($"The asset folder \"{shipped}\" is missing. Install the game again.");
    }

    public static string DefaultData() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velio", "Ostel");
}
