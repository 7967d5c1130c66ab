namespace Velio.Desktop;

/// <summary>Where the game's files are on this machine.</summary>
internal static class Folders
{
    /// <summary>Without one of these there is nothing to play. Any other asset is missed in the log, and play goes on.</summary>
    private static readonly string[] EssentialAssets =
        ["LocalizationConfig.json", "AvatarData.json", "locales/pt-BR.json", "game-content/pt-BR/game-content.json", "pictures"];

    /// <summary>The assets beside the executable or, for a build inside the checkout, those of the checkout.</summary>
    public static string FindAssets(string executableFolder)
    {
        var assets = FindAssetFolder(executableFolder);
        var missing = EssentialAssets.Select(asset => Path.Combine(assets, asset)).FirstOrDefault(path => !Path.Exists(path));
        return missing is null ? assets : throw new StartupException($"\"{missing}\" is missing. Install the game again.");
    }

    public static string DefaultData() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velio", "Ostel");

    private static string FindAssetFolder(string executableFolder)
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
}
