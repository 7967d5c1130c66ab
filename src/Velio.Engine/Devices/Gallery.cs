namespace Velio.Engine;

/// <summary>The user's albums: folders in the Pictures folder.</summary>
public static class Gallery
{
    /// <summary>Saves a picture's file into an album and gives its path; null, with a line in the log, when that fails.</summary>
    public static string? Save(string album, string fileName, byte[] file)
    {
        var path = Path.Combine(GameHost.Require<IPlatform>().PicturesFolder, album, fileName);
        try
        {
            AtomicFile.Write(path, file);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be saved: {exception.Message}");
            return null;
        }
    }
}
