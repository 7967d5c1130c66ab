namespace Velio.LocalBackend.Storage;

/// <summary>Writes files that only their owner can read, and that appear whole or not at all.</summary>
internal static class PrivateFile
{
    /// <summary>Writes the file, replacing any that is there.</summary>
    public static void Write(string path, byte[] content) => Publish(path, overwrite: true, draft =>
    {
        using var stream = File.OpenWrite(draft);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    });

    /// <summary>Makes a file that must not exist yet; <paramref name="fill"/> gets the path of an empty draft.</summary>
    public static void Create(string path, Action<string> fill) => Publish(path, overwrite: false, fill);

    private static void Publish(string path, bool overwrite, Action<string> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };

        // On Windows the user's data folder already keeps other users out.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A run that was killed may have left its draft.
        File.Delete(draft);
        new FileStream(draft, options).Dispose();
        try
        {
            fill(draft);
            File.Move(draft, path, overwrite);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
