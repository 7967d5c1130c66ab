/*
 * Splits source text into lines of words and reads numbers and settings from them, with a
 * FormatException for what cannot be read.
 */
using System.Globalization;

namespace Velio.AudioTool.Building;

/// <summary>What the notations share: lines of words, comments that start a line with '#', and settings as key=value.</summary>
public static class SourceText
{
    public static IEnumerable<string[]> Lines(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(Words);

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture keeps "0.5" the same number on machines that write a decimal comma.
    /// </summary>
    public static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Exactly one '=' is allowed, so "a=b=c" is refused.
    /// </summary>
    public static (string Key, string Value) Setting(string word) =>
        word.Split('=') is [var key, var value] ? (key, value) : throw new FormatException($"'{word}' is not key=value.");

    public static FormatException NotUnderstood(string[] line) => new($"Cannot understand '{string.Join(' ', line)}'.");
}
