using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velio.Engine;

/// <summary>One font: its outlines for drawing and its tables for shaping. It never changes, so hosts share it.</summary>
internal sealed class FontFace
{
    // Without ligatures the caret can stand between any two letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly HarfBuzzSharp.Font _shaper;
    private readonly float _unitsPerEm;

    private FontFace(SKTypeface outlines, Blob tables, int index)
    {
        Outlines = outlines;
        using var face = new Face(tables, index);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public static FontFace FromFile(string file)
    {
        var outlines = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"Missing font \"{file}\".");
        using var tables = Blob.FromFile(file);
        return new FontFace(outlines, tables, 0);
    }

    /// <summary>A font that the system found; none when its data cannot be read.</summary>
    public static FontFace? Of(SKTypeface outlines)
    {
        // The blob takes the stream and disposes of it.
        if (outlines.OpenStream(out var index) is not { } stream)
            return null;
        using var tables = stream.ToHarfBuzzBlob();
        return new FontFace(outlines, tables, index);
    }

    public bool Has(int codePoint) => _shaper.TryGetGlyph((uint)codePoint, out _);

    /// <summary>Adds the glyphs of a stretch of a word, whose clusters count from the start of the word.</summary>
    public void Shape(ReadOnlySpan<char> word, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word, start, length);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / _unitsPerEm;
            var advance = places[i].XAdvance / _unitsPerEm;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, this));
        }
    }
}
