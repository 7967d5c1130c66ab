/*
 * Turns attribute text into numbers, points, matrices and colours for the SVG reader. Word finds
 * the raw text, and Number, Point and Transform build on it, with defaults for a missing
 * attribute. Text outside the supported forms throws instead of being skipped.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>Reads the values of an SVG element's attributes.</summary>
internal static class SvgAttributes
{
    private const string Separators = " ,\t\r\n";

    extension(XElement element)
    {
        public string Kind => element.Name.LocalName;

        // Only the local name is compared, so "href" also finds a prefixed "xlink:href".
        public string? Word(string name)
        {
            for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            {
                if (attribute.Name.LocalName == name)
                    return attribute.Value;
            }
            return null;
        }

        // A percentage becomes a fraction, "50%" giving 0.5; a unit such as "10px" throws.
        public float Number(string name, float otherwise = 0) => element.Word(name) switch
        {
            null => otherwise,
            var text when text.EndsWith('%') => Parse(text.AsSpan(..^1)) / 100,
            var text => Parse(text),
        };

        public SKPoint Point(string x, string y, float otherwise = 0) =>
            new(element.Number(x, otherwise), element.Number(y, otherwise));

        public SKMatrix Transform(string name = "transform")
        {
            var matrix = SKMatrix.Identity;
            for (var rest = element.Word(name).AsSpan(); rest.IndexOf(')') is >= 0 and var close; rest = rest[(close + 1)..])
            {
                var open = rest.IndexOf('(');
                // Each step goes in front of those before it, so the last one written acts first:
                // "translate(10) scale(2)" takes x = 3 to 6, then 16.
                matrix = matrix.PreConcat(Step(rest[..open].Trim(Separators), Numbers(rest[(open + 1)..close])));
            }
            return matrix;
        }
    }

    public static float[] Numbers(ReadOnlySpan<char> list)
    {
        List<float> numbers = [];
        foreach (var word in list.SplitAny(Separators))
        {
            // A comma followed by a space leaves an empty word between them.
            if (!list[word].IsEmpty)
                numbers.Add(Parse(list[word]));
        }
        return [.. numbers];
    }

    /// <summary>
    /// The opacity replaces any alpha in the text: 0.5 gives 127.5, rounded to 128.
    /// </summary>
    public static SKColor ToColor(string text, float opacity) => text.StartsWith('#') && SKColor.TryParse(text, out var color)
        ? color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)))
        : throw Unsupported(text);

    public static InvalidDataException Unsupported(string what) => new($"\"{what}\" is not in the SVG that the game reads.");

    private static float Parse(ReadOnlySpan<char> number) => float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// One number in "scale" serves both axes, as n[^1] is then n[0]. "matrix" lists its values by
    /// column and SKMatrix takes them by row, hence the changed order.
    /// </summary>
    private static SKMatrix Step(ReadOnlySpan<char> kind, float[] n) => kind switch
    {
        "translate" => SKMatrix.CreateTranslation(n[0], n.Length > 1 ? n[1] : 0),
        "scale" => SKMatrix.CreateScale(n[0], n[^1]),
        "rotate" => n.Length > 1 ? SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]) : SKMatrix.CreateRotationDegrees(n[0]),
        "skewX" => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(n[0])), 0),
        "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(n[0]))),
        "matrix" => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
        _ => throw Unsupported(kind.ToString()),
    };
}
