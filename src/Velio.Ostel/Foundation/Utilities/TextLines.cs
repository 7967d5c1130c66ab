namespace Velio;

/// <summary>Builds the multi-line texts that records show in the diagnostics.</summary>
public static class TextLines
{
    /// <summary>Each item on a line of its own, ended by one line break.</summary>
    public static string Of(params IEnumerable<object?> items) =>
        string.Concat(items.Select(item => $"{item}".TrimEnd('\n') + "\n"));
}
