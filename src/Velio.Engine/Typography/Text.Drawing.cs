/*
 * Paints the text from glyph blobs that are kept between draws. Draw first calls LayOut, which
 * drops the blobs whenever it lays out anew, and an empty list then makes PrepareGlyphs build them
 * from the layout. Blobs are placed relative to the box, so moving the text needs no rebuild.
 */
using SkiaSharp;

namespace Velio.Engine;

public sealed partial class Text
{
    private const float ItalicSlant = -0.2f;
    private const float CaretWidth = 3;

    private static readonly Color SelectionColor = Color.Hex(0x00BAEE).WithAlpha(0.35f);

    /// <summary>
    /// Owns the blobs; remove them through ForgetGlyphs, which disposes of them.
    /// </summary>
    private readonly List<(SKTextBlob Blob, Color? Color, Rect Underline)> _glyphRuns = [];

    /// <summary>The selected characters of an input.</summary>
    internal (int Start, int End) Selection { get; set => Repaint(ref field, value); }

    /// <summary>Where an input's caret shows, if it does.</summary>
    internal int? Caret { get; set => Repaint(ref field, value); }

    /// <summary>
    /// The layout stays valid, so the next Draw only rebuilds the blobs.
    /// </summary>
    protected override void OnDisable() => ForgetGlyphs();

    internal override void Draw(Painter painter, in Rect rect)
    {
        LayOut(rect.Size);
        if (_glyphRuns.Count == 0)
            PrepareGlyphs(rect.Size);
        for (var i = 0; Selection.End > Selection.Start && i < _layout.Lines.Count; i++)
            painter.DrawBox(Span(_layout.Lines[i], Selection.Start, Selection.End), 4, SelectionColor);
        // All outlines come before any fill, or one run's outline would cover its neighbour's
        // letters.
        for (var i = 0; OutlineWidth > 0 && i < _glyphRuns.Count; i++)
        {
            // A stroke is centred on the glyph's edge and the fill hides its inner half, hence the
            // double width.
            var outline = painter.ShapePaint(OutlineColor.WithAlpha(OutlineColor.A * Alpha), 2 * OutlineWidth);
            painter.Canvas.DrawText(_glyphRuns[i].Blob, rect.X, -rect.Y, outline);
        }
        foreach (var (blob, own, underline) in _glyphRuns)
        {
            var color = own?.WithAlpha(own.Value.A * Alpha) ?? Color;
            painter.Canvas.DrawText(blob, rect.X, -rect.Y, painter.ShapePaint(color));
            painter.DrawBox(underline.Moved(rect.Min), 0, color);
        }
        if (Caret is { } caret)
            painter.DrawBox(CaretAt(caret) with { Width = CaretWidth }, 1, Color);
    }

    private void PrepareGlyphs(Vector2 box)
    {
        foreach (var line in _layout.Lines)
        {
            // Inset gives the line's top-left corner with y upwards, so going down to the baseline
            // subtracts.
            var baseline = Inset(line, box) - new Vector2(0, line.Baseline - line.Top);
            for (int first = line.FirstGlyph, end = first; first < line.EndGlyph; first = end)
            {
                // A blob has one font and one colour, so a new style or face starts a new run.
                while (end < line.EndGlyph && _layout.Glyphs[end].Style == _layout.Glyphs[first].Style
                    && _layout.Glyphs[end].Glyph.Face == _layout.Glyphs[first].Glyph.Face)
                    end++;
                PrepareRun(first, end, baseline);
            }
        }
    }

    private void PrepareRun(int first, int end, Vector2 baseline)
    {
        // The first glyph's style, size and face hold for the whole run.
        var (glyphs, _, style, size, left) = _layout.Glyphs[first];
        using var font = new SKFont(glyphs.Face.Outlines, size, 1, style.IsItalic ? ItalicSlant : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(font, end - first);
        for (var i = first; i < end; i++)
        {
            var glyph = _layout.Glyphs[i];
            // Offsets are in ems, so they scale with the size.
            var at = baseline + new Vector2(glyph.X, 0) + glyph.Glyph.Offset * size;
            run.Glyphs[i - first] = glyph.Glyph.Id;
            // Skia's y points down.
            run.Positions[i - first] = new SKPoint(at.X, -at.Y);
        }
        // At size 36 the bar's lower edge lies 7.2 below the baseline and it is 2.52 high.
        var underline = new Rect(baseline.X + left, baseline.Y - 0.2f * size, _layout.Glyphs[end - 1].Right - left, 0.07f * size);
        if (builder.Build() is { } blob)
            _glyphRuns.Add((blob, style.Color, style.IsUnderlined ? underline : default));
    }

    private void ForgetGlyphs()
    {
        foreach (var run in _glyphRuns)
            run.Blob.Dispose();
        _glyphRuns.Clear();
    }
}
