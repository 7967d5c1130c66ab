namespace Velio.Engine;

/// <summary>The files that ship with the game, by their path below the asset folder.</summary>
public static class Assets
{
    /// <summary>The file of an asset; null when it is missing or the path leads out of the asset folder.</summary>
    public static string? Locate(string path) => Resolve(path) is { } file && File.Exists(file) ? file : null;

    public static string? TryText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    public static string Text(string path) => TryText(path) ?? throw new FileNotFoundException($"Missing asset \"{path}\".");

    /// <summary>The paths of the assets directly in a folder, in order of name.</summary>
    public static IEnumerable<string> List(string folder) => Resolve(folder) is { } found && Directory.Exists(found)
        ? Directory.GetFiles(found).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)
        : [];

    /// <summary>The picture "pictures/<paramref name="name"/>.svg", or null when there is none.</summary>
    public static Sprite? TrySprite(string? name) =>
        string.IsNullOrEmpty(name) ? null : GameHost.State<SpriteLibrary>().Get(name);

    /// <summary>A picture that must exist: a missing one is logged by name and shows nothing.</summary>
    public static Sprite Sprite(string name)
    {
        if (TrySprite(name) is { } sprite)
            return sprite;
        Log.Error($"Missing picture \"{name}\".");
        return Engine.Sprite.Blank;
    }

    private static string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(GameHost.Current.Options.AssetFolder));
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
