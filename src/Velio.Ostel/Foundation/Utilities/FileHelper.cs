using System.Text.RegularExpressions;

namespace Velio;

/// <summary>UTF-8 text files. Every operation first creates the file's folder.</summary>
public static partial class FileHelper
{
    /// <summary>A path's folder is all of it up to its last slash, or its last backslash that follows something.</summary>
    public const string DIRECTORY_REGEX = @"^((.*)(.+\\|\/))(.*)$";
    /// <summary>A path below the persistent data folder.</summary>
    public static string InDataFolder(params string[] parts) => Path.Combine([GameHost.Current.Options.DataFolder, .. parts]);

    /// <summary>Replaces the file in one step, so that a crash never leaves half of it.</summary>
    public static void Write(string path, string contents)
    {
        DirectoryValidation(path);
        AtomicFile.Write(path, contents);
    }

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
        if (FolderOf(path) is { } folder)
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

    /// <summary>The folder of a path with its closing separator; null for a path without one.</summary>
    internal static string? FolderOf(string path) => DirectoryPattern().Match(path) is { Success: true } found
        ? found.Groups[1].Value
        : null;

    [GeneratedRegex(DIRECTORY_REGEX)]
    private static partial Regex DirectoryPattern();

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
