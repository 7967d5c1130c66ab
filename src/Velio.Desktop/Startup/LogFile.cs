using System.Text;

namespace Velio.Desktop;

/// <summary>The log in the data folder, and one older file. Only errors reach the console. Any thread may write.</summary>
internal sealed class LogFile
{
    public const string FileName = "ostel.log";
    public const int MaxBytes = 1 << 20;
    private const int MaxMessageLength = 8000;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TextWriter _console;
    private string? _lastError;

    public LogFile(string dataFolder, TextWriter console)
    {
        (_path, _console) = (Path.Combine(dataFolder, FileName), console);
        try
        {
            Append([]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw StartupException.Unwritable(_path);
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (message.Length > MaxMessageLength)
            message = message[..MaxMessageLength] + "…";
        lock (_gate)
        {
            // A fault in an update comes again with every frame.
            if (level == LogLevel.Error && message != _lastError)
                _console.WriteLine(_lastError = message);
            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:O} {level}: {message}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the line, not the game.
            }
        }
    }

    private void Append(byte[] line)
    {
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            file.MoveTo(_path + ".old", overwrite: true);
        using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        stream.Write(line);
    }
}
