using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>
/// The system's fonts for the letters that the game's font lacks, as a browser finds them. Each kind of letter (a script,
/// or a block of the signs that scripts share, such as emoji) is looked up once and kept for the whole process.
/// </summary>
internal static class FallbackFonts
{
    private static readonly ConcurrentDictionary<(int Weight, Script Script, int Block), FontFace?> ByKind = new();
    private static readonly ConcurrentDictionary<(int Weight, int CodePoint), FontFace?> ByLetter = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight, SKFontStyleSlant Slant), FontFace?> Faces = new();

    /// <summary>A font that has the letter, at about that weight; none when the system has no such font.</summary>
    public static FontFace? For(int codePoint, int weight)
    {
        var script = UnicodeFunctions.Default.GetScript(codePoint);
        var isShared = script == Script.Common || script == Script.Inherited || script == Script.Unknown;
        var face = ByKind.GetOrAdd((weight, script, isShared ? codePoint >> 8 : -1), _ => Match(codePoint, weight));
        // A rarer letter of a kind whose font lacks it is looked up once by itself.
        return face?.Has(codePoint) == true ? face : ByLetter.GetOrAdd((weight, codePoint), _ => Match(codePoint, weight));
    }

    private static FontFace? Match(int codePoint, int weight)
    {
        if (Find(codePoint, weight) is not { } outlines)
            return null;
        // Every letter of a font brings the same typeface back; its tables are read once.
        var face = Faces.GetOrAdd((outlines.FamilyName, outlines.FontWeight, outlines.FontSlant), _ => FontFace.Of(outlines));
        if (face?.Outlines != outlines)
            outlines.Dispose();
        // Without a font for it, the manager may offer one that lacks the letter all the same.
        return face?.Has(codePoint) == true ? face : null;
    }

    /// <summary>On Linux, drawing knows no fonts but the game's own, so fontconfig is asked.</summary>
    private static SKTypeface? Find(int codePoint, int weight)
    {
        if (OperatingSystem.IsLinux())
            return FontConfig.Match(codePoint, weight) is var (file, index) ? SKTypeface.FromFile(file, index) : null;
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchCharacter(null, style, null, codePoint);
    }
}
