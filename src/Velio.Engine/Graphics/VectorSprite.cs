using SkiaSharp;

namespace Velio.Engine;

/// <summary>A drawing from an SVG file, which is read whenever it is needed at a new size.</summary>
public sealed class VectorSprite(string name, string file) : Sprite
{
    private const int HeaderLength = 600;
    private const string ViewBox = "viewBox=\"";

    /// <summary>A large drawing is filled in bands of at least this many pixels, side by side on several cores.</summary>
    private const int BandArea = 200_000;
    private const int MaxBands = 4;

    private Vector2? _size;

    public override string Name => name;
    public override Vector2 Size => _size ??= ReadSize();

    /// <summary>The whole drawing at the given size in pixels.</summary>
    public Bitmap ToBitmap(int width, int height) => new(Rasterize(width, height, SKRect.Create(Size.X, Size.Y)));

    /// <summary>Draws a part of the drawing into pixels, on any thread.</summary>
    internal SKImage Rasterize(int width, int height, SKRect source)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var picture = Record(width, height, source);
        using var memory = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, memory.Data);
        var bands = Math.Clamp(width * height / BandArea, 1, MaxBands);
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(pixels);
            surface.Canvas.ClipRect(new SKRectI(0, height * band / bands, width, height * (band + 1) / bands));
            surface.Canvas.Clear();
            surface.Canvas.DrawPicture(picture);
        });
        // Pixels that are known to be opaque are copied instead of blended, and what they cover is not drawn.
        var alpha = pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixels(info.WithAlphaType(alpha), memory, info.RowBytes);
    }

    private SKPicture Record(int width, int height, SKRect source)
    {
        using var drawing = new SvgDrawing(file);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height), useRTree: true);
        canvas.Scale(width / source.Width, height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        drawing.Draw(canvas);
        return recorder.EndRecording();
    }

    private Vector2 ReadSize()
    {
        using var reader = new StreamReader(file);
        Span<char> header = stackalloc char[HeaderLength];
        var start = header[..reader.ReadBlock(header)].IndexOf(ViewBox);
        var rest = header[(start + ViewBox.Length)..];
        return start >= 0 && SvgAttributes.Numbers(rest[..Math.Max(rest.IndexOf('"'), 0)]) is [_, _, var width, var height]
            ? new Vector2(width, height)
            : Vector2.One;
    }
}
