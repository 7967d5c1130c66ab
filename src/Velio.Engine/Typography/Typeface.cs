using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>One glyph of a shaped word, measured in ems, the index in the word of its character, and its font.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset, FontFace Face);

/// <summary>
/// A weight of the game's font. A letter that it lacks comes from a font of the system (see <see cref="FallbackFonts"/>),
/// so that a name in any script shows. It never changes, so all hosts of a process share it.
/// </summary>
internal sealed class Typeface
{
    private const int MaxCachedWords = 4096;
    private const int ZeroWidthJoiner = 0x200D;

    private static readonly Lazy<Typeface> RegularFace = new(() => new Typeface("SemiBold", SKFontStyleWeight.SemiBold));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("ExtraBold", SKFontStyleWeight.ExtraBold));

    private readonly ConcurrentDictionary<string, Glyph[]> _words = new();
    private readonly FontFace _face;
    private readonly int _weight;

    private Typeface(string weightName, SKFontStyleWeight weight)
    {
        _face = FontFace.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weightName}.ttf"));
        _weight = (int)weight;
    }

    public static Typeface Of(bool bold) => (bold ? BoldFace : RegularFace).Value;

    public Glyph[] Shape(ReadOnlySpan<char> word)
    {
        var known = _words.GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(word, out var glyphs))
            return glyphs;
        List<Glyph> shaped = [];
        _face.Shape(word, 0, word.Length, shaped);
        // Glyph 0 stands for a letter that the font lacks.
        glyphs = shaped.Exists(glyph => glyph.Id == 0) ? ShapeInFallbacks(word) : [.. shaped];
        if (_words.Count >= MaxCachedWords)
            _words.Clear();
        return known[word] = glyphs;
    }

    /// <summary>
    /// Shapes each stretch of the word in the first font that has its letters, the game's own where it can. A letter that
    /// no font has shows as the replacement mark, so that a name is never blank.
    /// </summary>
    private Glyph[] ShapeInFallbacks(ReadOnlySpan<char> word)
    {
        List<Glyph> glyphs = [];
        var (stretchFace, stretchStart, isAfterJoiner) = (_face, 0, false);
        for (var at = 0; at < word.Length;)
        {
            Rune.DecodeFromUtf16(word[at..], out var letter, out var length);
            var face = at > 0 && (Clings(letter, stretchFace) || isAfterJoiner && stretchFace.Has(letter.Value))
                ? stretchFace
                : _face.Has(letter.Value) ? _face : FallbackFonts.For(letter.Value, _weight);
            if (face != stretchFace || face is null)
            {
                if (at > stretchStart)
                    stretchFace.Shape(word, stretchStart, at - stretchStart, glyphs);
                stretchStart = face is null ? at + length : at;
            }
            if (face is null)
                glyphs.AddRange(Replacement.Select(mark => mark with { Cluster = at }));
            (stretchFace, isAfterJoiner) = (face ?? _face, letter.Value == ZeroWidthJoiner);
            at += length;
        }
        if (stretchStart < word.Length)
            stretchFace.Shape(word, stretchStart, word.Length - stretchStart, glyphs);
        return [.. glyphs];
    }

    /// <summary>The game's font has the replacement mark.</summary>
    private Glyph[] Replacement
    {
        get
        {
            if (field is null)
            {
                List<Glyph> mark = [];
                _face.Shape("\uFFFD", 0, 1, mark);
                field = [.. mark];
            }
            return field;
        }
    }

    /// <summary>Joiners, variation selectors, skin tones and the marks that its font has stay with the letter before.</summary>
    private static bool Clings(Rune letter, FontFace before) =>
        Rune.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.Format => true,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark =>
                letter.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF || before.Has(letter.Value),
            _ => letter.Value is >= 0x1F3FB and <= 0x1F3FF,
        };
}
