using SkiaSharp;

namespace Velio.Engine;

/// <summary>The brush that a graphic draws with: a canvas set to its object's coordinates, and what it inherits.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private const int MaxFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _shape = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _image = new();
    private readonly Dictionary<(uint Tint, bool IsGreyed), SKColorFilter> _filters = [];
    private Matrix3x2 _toPixels;

    public RasterCache Rasters => rasters;
    public SKCanvas Canvas { get; set; } = null!;
    public float PixelsPerUnit { get; set; }
    public float Alpha { get; set; }
    public bool IsGreyed { get; set; }

    public void SetTransform(in Matrix3x2 toPixels)
    {
        _toPixels = toPixels;
        // Skia's Y points down, so everything is drawn at (x, -y).
        Canvas.SetMatrix(new SKMatrix(
            toPixels.M11, -toPixels.M21, toPixels.M31,
            toPixels.M12, -toPixels.M22, toPixels.M32,
            0, 0, 1));
    }

    public SKPaint ShapePaint(Color color, float strokeWidth = 0)
    {
        _shape.Color = (IsGreyed ? color.Greyed() : color).WithAlpha(color.A * Alpha).ToSkia();
        _shape.IsStroke = strokeWidth > 0;
        _shape.StrokeWidth = strokeWidth;
        _shape.IsAntialias = true;
        return _shape;
    }

    public SKPaint ImagePaint(Color tint)
    {
        _image.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        _image.ColorFilter = Filter(tint.WithAlpha(1));
        return _image;
    }

    public void DrawBox(in Rect rect, float radius, Color color, float strokeWidth = 0)
    {
        if (color.A > 0 && rect.Width > 0 && rect.Height > 0)
            Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, ShapePaint(color, strokeWidth));
    }

    public void DrawRaster(SKImage pixels, in Rect target, Color tint)
    {
        var onScreen = target.Transformed(_toPixels);
        var isUpright = _toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright && Math.Abs(onScreen.Width - pixels.Width) < 1 && Math.Abs(onScreen.Height - pixels.Height) < 1)
        {
            // On whole pixels this is a plain copy: sharp, and several times as fast as sampling.
            Canvas.ResetMatrix();
            var (x, y) = (MathF.Round(onScreen.X), MathF.Round(onScreen.Y));
            Canvas.DrawImage(pixels, x, y, SKSamplingOptions.Default, ImagePaint(tint));
            SetTransform(_toPixels);
        }
        else
            Canvas.DrawImage(pixels, target.ToSkia(), Smooth, ImagePaint(tint));
    }

    public void DrawSliced(SKImage pixels, Insets slices, in Rect target, Color tint)
    {
        var scale = PixelsPerUnit;
        var centre = new SKRectI((int)(slices.Left * scale), (int)(slices.Top * scale),
            pixels.Width - (int)(slices.Right * scale), pixels.Height - (int)(slices.Bottom * scale));
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(
            pixels, centre, new Rect(target.Min * scale, target.Size * scale).ToSkia(), SKFilterMode.Linear, ImagePaint(tint));
        SetTransform(_toPixels);
    }

    public void Dispose()
    {
        _shape.Dispose();
        _image.Dispose();
    }

    private SKColorFilter? Filter(Color tint)
    {
        if (tint == Color.White && !IsGreyed)
            return null;
        var key = ((uint)tint.ToSkia(), IsGreyed);
        if (_filters.TryGetValue(key, out var filter))
            return filter;
        if (_filters.Count >= MaxFilters)
            _filters.Clear();
        var (r, g, b) = (0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B);
        return _filters[key] = IsGreyed
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}

/// <summary>Conversions to Skia's types.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this in Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
