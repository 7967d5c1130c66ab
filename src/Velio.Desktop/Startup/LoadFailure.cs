namespace Velio.Desktop;

/// <summary>What to tell the player when a font or a native library cannot be loaded.</summary>
internal static class LoadFailure
{
    private const string NotOpened = ": cannot open shared object file";

    /// <summary>The lines after the first of the message list every place that was searched, and why each failed.</summary>
    public static string Advice(string message)
    {
        var lines = message.Split('\n');
        foreach (var line in lines.Skip(1))
        {
            // A bare name is a library of the system that one of the game's own needs, such as fontconfig for drawing.
            if (line.IndexOf(NotOpened, StringComparison.Ordinal) is > 0 and var end && !line[..end].Contains('/'))
                return $"The system lacks {line[..end]}, which the game needs. Install it, or let ./run.sh install it.";
        }
        return $"Install the game again. {lines[0]}";
    }
}
