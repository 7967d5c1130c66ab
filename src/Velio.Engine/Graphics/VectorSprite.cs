using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Velio.Engine;

/// <summary>A drawing from an SVG file, which is only parsed once it is to be shown.</summary>
public sealed partial class VectorSprite(string name, string file) : Sprite
{
    private const int HeaderLength = 600;

    private readonly Lock _gate = new();
    private SKPicture? _picture;
    private Vector2? _size;

    public override string Name => name;
    public override Vector2 Size => _size ??= ReadSize();

    /// <summary>The whole drawing at the given size in pixels.</summary>
    public Bitmap ToBitmap(int width, int height) => new(Rasterize(width, height, SKRect.Create(Size.X, Size.Y)));

    /// <summary>Parses the file, on any thread.</summary>
    internal SKPicture Prepare()
    {
        lock (_gate)
        {
            return _picture ??= new SKSvg().Load(file) ?? throw new InvalidDataException($"The picture \"{name}\" is empty.");
        }
    }

    internal void Release()
    {
        // Not disposed: another thread may still be drawing it.
        _picture = null;
    }

    /// <summary>Draws a part of the drawing into pixels, on any thread.</summary>
    internal SKImage Rasterize(int width, int height, SKRect source)
    {
        var picture = Prepare();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / source.Width, height / source.Height);
        surface.Canvas.Translate(-source.Left, -source.Top);
        surface.Canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)" *""")]
    private static partial Regex ViewBox();

    private Vector2 ReadSize()
    {
        using var reader = new StreamReader(file);
        Span<char> header = stackalloc char[HeaderLength];
        var match = ViewBox().Match(header[..reader.ReadBlock(header)].ToString());
        return match.Success ? new Vector2(Number(1), Number(2)) : Vector2.One;

        float Number(int group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }
}
