using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>One glyph of a shaped word, measured in ems, and the index in the word of the character it comes from.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A weight of the game's font. It never changes, so all hosts of a process share it.</summary>
internal sealed class Typeface
{
    private const int MaxCachedWords = 4096;

    // Without ligatures the caret can stand between any two letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];
    private static readonly Lazy<Typeface> RegularFace = new(() => new Typeface("SemiBold"));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("ExtraBold"));

    private readonly ConcurrentDictionary<string, Glyph[]> _words = new();
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private Typeface(string weight)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        Outlines = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"Missing font \"{file}\".");
        var face = new Face(Blob.FromFile(file), 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public static Typeface Of(bool bold) => (bold ? BoldFace : RegularFace).Value;

    public Glyph[] Shape(ReadOnlySpan<char> word)
    {
        var known = _words.GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(word, out var glyphs))
            return glyphs;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / _unitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / _unitsPerEm, offset);
        }
        if (_words.Count >= MaxCachedWords)
            _words.Clear();
        return known[word] = glyphs;
    }
}
