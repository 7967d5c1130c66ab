/*
 * Loads an SVG file into an XML tree and paints it on a Skia canvas by walking that tree. The
 * constructor indexes elements by id, so that links from uses, clips, fills and strokes can be
 * followed. Draw then recurses from the root, handing the inherited style down while the canvas
 * carries placement and clip. Outlines are built on first need and kept until Dispose, so drawing
 * again reuses them; the two paints are shared by all shapes and set anew for each.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>
/// Draws the plain SVG that the game's pictures are written in: shapes, groups, <c>use</c>, gradients, clips and opacity.
/// A general reader takes several times as long to parse each picture, and longer to warm up than the game takes to start.
/// </summary>
internal sealed class SvgDrawing : IDisposable
{
    /// <summary>
    /// Groups and uses each add a level, so a use that leads back to itself ends in an exception
    /// instead of a stack overflow.
    /// </summary>
    private const int MaxDepth = 64;

    private static readonly SKRect Everywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Dictionary<XElement, SKPath> _outlines = [];
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true };

    public SvgDrawing(string file)
    {
        using var stream = File.OpenRead(file);
        _root = XElement.Load(stream);
        foreach (var element in _root.Descendants())
        {
            // The first element with an id wins; a later duplicate is ignored.
            if (element.Word("id") is { } id)
                _byId.TryAdd(id, element);
        }
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, _root, SvgStyle.Initial, depth: 0);

    public void Dispose()
    {
        foreach (var outline in _outlines.Values)
            outline.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
    }

    private void Draw(SKCanvas canvas, XElement element, SvgStyle inherited, int depth)
    {
        // These draw nothing where they stand; their content takes effect only when something
        // refers to it.
        if (element.Kind is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc")
            return;
        if (depth > MaxDepth)
            throw new InvalidDataException("It uses itself.");

        // Opacity is kept apart from the style because it fades the element as a whole and must
        // not be passed on to each child.
        var (style, opacity) = (inherited.With(element), element.Number("opacity", 1));
        canvas.Save();
        canvas.Concat(Placement(element));
        // The clip comes after the placement, so it is measured in the element's own coordinates,
        // and Restore removes both.
        if (element.Word("clip-path") is { } clip)
            Clip(canvas, Referenced(clip));
        // A shape with only a fill or only a stroke has no overlapping parts, so its opacity can
        // go straight into the paint. With both, the stroke covers the edge of the fill, which
        // would show through at 0.5; that case needs the layer below.
        if (element.Kind is not ("svg" or "g" or "use") && !(style.HasFill && style.HasStroke))
            DrawShape(canvas, element, style, opacity);
        else if (opacity < 1)
            DrawAsOne(canvas, element, style, opacity, depth);
        else
            DrawContent(canvas, element, style, depth);
        canvas.Restore();
    }

    private void DrawContent(SKCanvas canvas, XElement element, in SvgStyle style, int depth)
    {
        if (element.Kind == "use")
            Draw(canvas, Referenced(element.Word("href")), style, depth + 1);
        else if (element.Kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(canvas, child, style, depth + 1);
        }
        else
            DrawShape(canvas, element, style, opacity: 1);
    }

    /// <summary>Parts that overlap fade together, in a layer. Recording them first keeps the layer small.</summary>
    private void DrawAsOne(SKCanvas canvas, XElement element, in SvgStyle style, float opacity, int depth)
    {
        using var recorder = new SKPictureRecorder();
        DrawContent(recorder.BeginRecording(Everywhere, useRTree: true), element, style, depth);
        using var parts = recorder.EndRecording();
        // Only the alpha of this paint matters; the black does not tint the picture.
        using var fade = new SKPaint { Color = SvgAttributes.ToColor("#000", opacity) };
        canvas.DrawPicture(parts, fade);
    }

    private void DrawShape(SKCanvas canvas, XElement shape, in SvgStyle style, float opacity)
    {
        var outline = Outline(shape);
        // Set on each draw because the outline is cached per element, and two uses of one shape
        // may pass down different fill rules.
        outline.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        if (style.HasFill)
            Paint(canvas, outline, _fill, style.Fill, opacity * style.FillOpacity);
        if (!style.HasStroke)
            return;
        style.SetPen(_stroke);
        Paint(canvas, outline, _stroke, style.Stroke, opacity * style.StrokeOpacity);
    }

    private void Paint(SKCanvas canvas, SKPath outline, SKPaint paint, string ink, float opacity)
    {
        // Ink that starts with "u" is a link such as "url(#a)", which Referenced cuts down to "a".
        using var gradient = ink is ['u', ..] ? SvgShapes.Gradient(Referenced(ink), outline.TightBounds) : null;
        // Assigned even when null, or a plain colour would be painted with the gradient of the
        // shape before it.
        paint.Shader = gradient;
        paint.Color = SvgAttributes.ToColor(gradient is null ? ink : "#000", opacity);
        canvas.DrawPath(outline, paint);
    }

    private void Clip(SKCanvas canvas, XElement clip)
    {
        using var builder = new SKPathBuilder();
        foreach (var part in clip.Elements())
        {
            var shape = part.Kind == "use" ? Referenced(part.Word("href")) : part;
            var placement = clip.Transform().PreConcat(Placement(part));
            // Placement already holds the transform of a part that is itself the shape. Only a
            // shape reached through a use has a transform of its own still to add.
            builder.AddPath(Outline(shape), shape == part ? placement : placement.PreConcat(shape.Transform()));
            // The rule belongs to the whole combined path, so one even-odd part switches it for
            // all of them.
            if ((shape.Word("clip-rule") ?? part.Word("clip-rule")) == "evenodd")
                builder.FillType = SKPathFillType.EvenOdd;
        }
        using var area = builder.Detach();
        canvas.ClipPath(area, antialias: true);
    }

    /// <summary>
    /// The x and y of a use lie inside its transform: with "scale(2)" and x = 5 the shape moves by
    /// 10.
    /// </summary>
    private static SKMatrix Placement(XElement element) => element.Kind == "use"
        ? element.Transform().PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
        : element.Transform();

    /// <summary>
    /// The cache owns the path, so callers must not dispose it.
    /// </summary>
    private SKPath Outline(XElement shape) =>
        _outlines.TryGetValue(shape, out var outline) ? outline : _outlines[shape] = SvgShapes.Outline(shape);

    /// <summary>The element that "#id" or "url(#id)" names.</summary>
    private XElement Referenced(string? link) =>
        _byId.GetValueOrDefault(link?[(link.IndexOf('#') + 1)..].TrimEnd(')') ?? "")
        ?? throw new InvalidDataException($"It has no \"{link}\".");
}
