/*
 * Carries the paint attributes of an SVG element down the tree as an immutable value. Initial is
 * the base, With derives a child's style from its parent's, and SetPen copies the stroke's
 * geometry to a Skia paint. Fill, stroke, cap, join and dashes stay as raw words until they are
 * used.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>How an SVG shape is filled and stroked. An element takes from its parent whatever it does not say itself.</summary>
internal readonly record struct SvgStyle(
    string Fill, float FillOpacity, string FillRule,
    string Stroke, float StrokeOpacity, float StrokeWidth, string Cap, string Join, string Dashes)
{
    private const string None = "none";

    public static SvgStyle Initial => new("#000", 1, "nonzero", None, 1, 1, "butt", "miter", None);

    public bool HasFill => Fill != None;
    /// <summary>
    /// A stroke of width 0 counts as none, since Skia would draw that width as a hairline.
    /// </summary>
    public bool HasStroke => Stroke != None && StrokeWidth > 0;

    /// <summary>
    /// Throws for style and filter, which could change the look in ways that these fields do not
    /// carry.
    /// </summary>
    public SvgStyle With(XElement element) => element.Word("style") is not null || element.Word("filter") is not null
        ? throw SvgAttributes.Unsupported("style or filter")
        : new SvgStyle(
            element.Word("fill") ?? Fill,
            element.Number("fill-opacity", FillOpacity),
            element.Word("fill-rule") ?? FillRule,
            element.Word("stroke") ?? Stroke,
            element.Number("stroke-opacity", StrokeOpacity),
            element.Number("stroke-width", StrokeWidth),
            element.Word("stroke-linecap") ?? Cap,
            element.Word("stroke-linejoin") ?? Join,
            element.Word("stroke-dasharray") ?? Dashes);

    public void SetPen(SKPaint paint)
    {
        paint.StrokeWidth = StrokeWidth;
        paint.StrokeCap = Cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };
        // Any other word falls back to a mitre, as it falls back to a butt for the cap.
        paint.StrokeJoin = Join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
        // Twice over, since a list of odd length alternates between dash and gap.
        using var dashes = Dashes == None ? null : SKPathEffect.CreateDash(SvgAttributes.Numbers($"{Dashes} {Dashes}"), 0);
        // Assigned even when null, which clears dashes left on a reused paint. The paint holds its
        // own reference, so the local one can be disposed.
        paint.PathEffect = dashes;
    }
}
