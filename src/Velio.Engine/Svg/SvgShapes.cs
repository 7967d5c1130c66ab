/*
 * Builds Skia paths and shaders from SVG elements. Outline picks a construction by the element's
 * kind and returns a path, while Gradient turns a gradient element and the bounds of the painted
 * shape into a shader. Both read attributes through helpers that supply a default when one is
 * missing, and both throw for a kind they do not know instead of drawing nothing.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velio.Engine;

/// <summary>Turns SVG's shapes and gradients into Skia's.</summary>
internal static class SvgShapes
{
    public static SKPath Outline(XElement shape)
    {
        // A path's data is parsed straight into a finished path, so it needs no builder. Missing
        // data is parsed as empty text, and data that Skia cannot parse throws.
        if (shape.Kind == "path")
            return SKPath.ParseSvgPathData(shape.Word("d") ?? "") ?? throw SvgAttributes.Unsupported(shape.Word("d")!);

        using var builder = new SKPathBuilder();
        switch (shape.Kind)
        {
            case "rect":
                var box = SKRect.Create(shape.Point("x", "y"), new SKSize(shape.Point("width", "height")));
                // Either radius stands in for the other: rx 4 without ry gives corners of 4 by 4.
                var corner = new SKPoint(shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
                // A radius stops at half the side, so rx 30 on a box 40 wide becomes 20.
                builder.AddRoundRect(box, Math.Min(corner.X, box.Width / 2), Math.Min(corner.Y, box.Height / 2));
                break;
            case "circle" or "ellipse":
                var radii = new SKSize(shape.Point("rx", "ry", otherwise: shape.Number("r")));
                // Centre 10 with radius 4 gives a box from 6 that is 8 wide.
                builder.AddOval(SKRect.Create(shape.Point("cx", "cy") - radii, radii + radii));
                break;
            case "line":
                builder.AddPoly([shape.Point("x1", "y1"), shape.Point("x2", "y2")], close: false);
                break;
            case "polygon" or "polyline":
                var pairs = SvgAttributes.Numbers(shape.Word("points")).Chunk(2);
                builder.AddPoly([.. pairs.Select(xy => new SKPoint(xy[0], xy[1]))], close: shape.Kind == "polygon");
                break;
            default:
                throw SvgAttributes.Unsupported(shape.Kind);
        }
        return builder.Detach();
    }

    /// <summary>Unless it says otherwise, a gradient is measured in shares of the shape that it paints.</summary>
    public static SKShader Gradient(XElement gradient, SKRect shape)
    {
        var stops = gradient.Elements().ToArray();
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops, stop => SvgAttributes.ToColor(stop.Word("stop-color") ?? "#000", stop.Number("stop-opacity", 1)));
        // For shares, the matrix stretches the unit square over the shape: 0.5 on a shape 200 wide
        // with its left at 10 lands on 110.
        var units = gradient.Word("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        // PreConcat makes the gradient's own transform act first, in the gradient's units, before
        // those are stretched over the shape.
        var matrix = units.PreConcat(gradient.Transform("gradientTransform"));
        var (start, end) = (gradient.Point("x1", "y1"), new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")));
        return gradient.Kind switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, matrix),
            "radialGradient" => SKShader.CreateRadialGradient(
                gradient.Point("cx", "cy", 0.5f), gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, matrix),
            _ => throw SvgAttributes.Unsupported(gradient.Kind),
        };
    }
}
