/*
 * Splits a tagged text into runs of one style. Parse walks the tags that the pattern finds and
 * keeps the open styles on a stack, where Apply derives each new style from the top one. Runs hold
 * positions in the unchanged text, tags lying in the gaps between them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velio.Engine;

/// <summary>How a stretch of text looks; no colour means that of its component.</summary>
internal readonly record struct TextStyle(
    bool IsBold, bool IsItalic = false, bool IsUnderlined = false, float Scale = 1, Color? Color = null, string? Link = null);

/// <summary>A stretch of a text in one style.</summary>
internal readonly record struct TextRun(int Start, int Length, TextStyle Style);

/// <summary>Reads the tags b, i, u, color=#RRGGBB, size=N% and link="address". Anything else shows as it is.</summary>
internal static partial class Markup
{
    public static IEnumerable<TextRun> Parse(string text, TextStyle plain)
    {
        // The plain style stays at the bottom, so a stray closing tag changes nothing. A closing
        // tag undoes the latest open one, whatever its name.
        var styles = new Stack<TextStyle>([plain]);
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return new TextRun(start, tag.Index - start, styles.Peek());
            start = tag.Index + tag.Length;
            if (!tag.Groups["close"].Success)
                styles.Push(Apply(styles.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value));
            else if (styles.Count > 1)
                styles.Pop();
        }
        yield return new TextRun(start, text.Length - start, styles.Peek());
    }

    /// <summary>
    /// An unreadable value returns the style unchanged, and Parse still pushes it, so that its
    /// closing tag pops no outer style. Sizes replace each other when nested: 50% gives 0.5, and 5%
    /// is raised to 0.1.
    /// </summary>
    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { IsBold = true },
        "i" => style with { IsItalic = true },
        "u" => style with { IsUnderlined = true },
        "link" => style with { Link = value, IsUnderlined = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when value is [.. var digits, '%'] && int.TryParse(digits, CultureInfo.InvariantCulture, out var percent) =>
            style with { Scale = Math.Clamp(percent, 10, 400) / 100f },
        _ => style,
    };

    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|u|color|size|link)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
