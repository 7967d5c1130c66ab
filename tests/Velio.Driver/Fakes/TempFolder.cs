namespace Velio.Driver;

/// <summary>A fresh folder that is deleted when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ostel-").FullName;

    public void Write(string file, string text) => AtomicFile.Write(System.IO.Path.Combine(Path, file), text);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
