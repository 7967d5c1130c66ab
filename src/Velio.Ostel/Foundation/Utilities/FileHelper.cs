namespace Velio;

/// <summary>UTF-8 text files. Every operation first creates the file's folder.</summary>
public static class FileHelper
{
    /// <summary>A path below the persistent data folder.</summary>
    public static string InDataFolder(params string[] parts) => Path.Combine([GameHost.Current.Options.DataFolder, .. parts]);

    /// <summary>Replaces the file in one step, so that a crash never leaves half of it.</summary>
    public static void Write(string path, string contents) => AtomicFile.Write(path, contents);

    public static bool Exists(string path)
    {
        DirectoryValidation(path);
        return File.Exists(path);
    }

    public static string Read(string path)
    {
        DirectoryValidation(path);
        return File.ReadAllText(path);
    }

    public static void DirectoryValidation(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>The text of a file that the game can do without; null when it is missing or cannot be read.</summary>
    public static string? TryRead(string path)
    {
        string? text = null;
        Attempt(path, () => text = Exists(path) ? Read(path) : null);
        return text;
    }

    /// <summary>Writes a file that the game can do without; a failure is a warning in the log.</summary>
    public static bool TryWrite(string path, string contents) => Attempt(path, () => Write(path, contents));

    private static bool Attempt(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use {path}: {exception.Message}");
            return false;
        }
    }
}
