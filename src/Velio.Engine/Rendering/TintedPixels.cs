using SkiaSharp;

namespace Velio.Engine;

/// <summary>A tint of full opacity, or the grey of one, as a picture is drawn through it.</summary>
internal readonly record struct PixelFilter(Color Tint, bool IsGreyed)
{
    public static readonly PixelFilter None = new(Color.White, false);

    public bool IsNone => this == None;
}

/// <summary>
/// A picture's pixels with a tint or grey applied, worked out on the pixels themselves. Skia runs its colour filters
/// through the slow path of its pipeline, about ten nanoseconds a pixel, which made a large tinted picture cost its first
/// frame several milliseconds. The sums here are the filters' own, rounded as Skia rounds them, at a tenth of the time.
/// </summary>
internal static class TintedPixels
{
    /// <summary>The weights of red, green and blue in a grey, as the painter's grey filter has them.</summary>
    public static readonly Vector3 GreyWeights = new(0.3f, 0.59f, 0.11f);

    /// <summary>Null when the pixels cannot be read as they are, or are not premultiplied bytes.</summary>
    public static unsafe SKImage? Make(SKImage raster, PixelFilter filter)
    {
        using var source = raster.PeekPixels();
        if (source is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque })
            return null;
        var info = source.Info;
        var rowBytes = info.RowBytes;
        using var data = SKData.Create(rowBytes * info.Height);
        if (data is null)
            return null;
        var (red, blue) = info.ColorType == SKColorType.Bgra8888 ? (2, 0) : (0, 2);
        var from = (byte*)source.GetPixels();
        var to = (byte*)data.Data;
        if (filter.IsGreyed)
            Grey(from, to, info.Width, info.Height, source.RowBytes, rowBytes, filter.Tint, red, blue);
        else
            Modulate(from, to, info.Width, info.Height, source.RowBytes, rowBytes, filter.Tint.ToSkia(), red, blue);
        return SKImage.FromPixels(info, data, rowBytes);
    }

    /// <summary>Each channel times the tint's, as a modulating blend does: opacity stays, and so the premultiplication.</summary>
    private static unsafe void Modulate(
        byte* from, byte* to, int width, int height, int fromRowBytes, int toRowBytes, SKColor tint, int red, int blue)
    {
        Span<byte> reds = stackalloc byte[256], greens = stackalloc byte[256], blues = stackalloc byte[256];
        for (var value = 0; value < 256; value++)
        {
            reds[value] = (byte)((value * tint.Red + 127) / 255);
            greens[value] = (byte)((value * tint.Green + 127) / 255);
            blues[value] = (byte)((value * tint.Blue + 127) / 255);
        }
        for (var y = 0; y < height; y++)
        {
            var pixel = from + y * fromRowBytes;
            var end = pixel + 4 * width;
            for (var into = to + y * toRowBytes; pixel < end; pixel += 4, into += 4)
            {
                into[red] = reds[pixel[red]];
                into[1] = greens[pixel[1]];
                into[blue] = blues[pixel[blue]];
                into[3] = pixel[3];
            }
        }
    }

    /// <summary>
    /// The weighted sum of the tinted channels in each channel. The grey filter works on colours before their opacity is
    /// multiplied in, and keeps what it makes within it: on premultiplied pixels that is the same sum, kept below opacity.
    /// </summary>
    private static unsafe void Grey(
        byte* from, byte* to, int width, int height, int fromRowBytes, int toRowBytes, Color tint, int red, int blue)
    {
        Span<float> reds = stackalloc float[256], greens = stackalloc float[256], blues = stackalloc float[256];
        var weights = GreyWeights * new Vector3(tint.R, tint.G, tint.B);
        for (var value = 0; value < 256; value++)
            (reds[value], greens[value], blues[value]) = (weights.X * value, weights.Y * value, weights.Z * value);
        for (var y = 0; y < height; y++)
        {
            var pixel = from + y * fromRowBytes;
            var end = pixel + 4 * width;
            for (var into = to + y * toRowBytes; pixel < end; pixel += 4, into += 4)
            {
                var grey = reds[pixel[red]] + greens[pixel[1]] + blues[pixel[blue]];
                var level = (byte)Math.Min((int)(Math.Max(grey, 0) + 0.5f), pixel[3]);
                (into[red], into[1], into[blue], into[3]) = (level, level, level, pixel[3]);
            }
        }
    }
}
