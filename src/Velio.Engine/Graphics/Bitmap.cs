using SkiaSharp;

namespace Velio.Engine;

/// <summary>A picture made of pixels: a download, a screenshot, a frame of a video or of the camera.</summary>
public sealed class Bitmap : Sprite, IDisposable
{
    internal Bitmap(SKImage pixels) => (Pixels, Width, Height) = (pixels, pixels.Width, pixels.Height);

    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);

    /// <summary>Null once disposed, when the bitmap shows nothing.</summary>
    internal SKImage? Pixels { get; private set; }

    private SKImage Live => Pixels ?? throw new ObjectDisposedException(nameof(Bitmap));

    /// <summary>Copies rows of red, green, blue and alpha bytes, top row first.</summary>
    public static Bitmap FromRgba(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static Bitmap? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? new(image) : null;

    public byte[] ToJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public unsafe byte[] ToRgba()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        fixed (byte* target = rgba)
            Live.ReadPixels(info, (nint)target);
        return rgba;
    }

    /// <summary>A copy of a part of the picture, in pixels from its top-left corner.</summary>
    public Bitmap Crop(int left, int top, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(Live, -left, -top, SKSamplingOptions.Default);
        return new Bitmap(surface.Snapshot());
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Live.Encode(format, quality);
        return data.ToArray();
    }
}
