namespace Velio.Desktop;

/// <summary>Keeps a second game out of the data folder, where the two would overwrite each other's settings and queues.</summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ostel.lock";

    // The lock is the open handle and not the file, so the system lifts it however the process ends.
    private readonly FileStream _handle;

    public DataFolderLock(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            _handle = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"The game is already running on \"{dataFolder}\". Close it first, or choose another folder with --data-dir.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw StartupException.Unwritable(path);
        }
    }

    public void Dispose() => _handle.Dispose();
}
