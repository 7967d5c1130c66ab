/*
 * Paints video frames with Skia. Paint draws the takes that are active at a time, in list order,
 * so a later one fades in over an earlier one. PaintShot places the camera and then the layers of
 * a shot, and ImageOf supplies their pictures. The bitmap and the image cache last as long as the
 * painter, which disposes of both.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velio.AudioTool.Videos;

/// <summary>Draws the frames of a video. A shot's stage is the size of a full-screen background, with Y pointing down.</summary>
public sealed class FramePainter(IReadOnlyList<Take> takes, Func<string, string> pathOfPicture) : IDisposable
{
    public const int Width = 960, Height = 540;
    private const float StageWidth = 2560;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// One bitmap serves all frames, and Paint returns a view of its pixels, so a caller must use
    /// or copy them before painting again.
    /// </summary>
    private readonly SKBitmap _frame = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly Dictionary<string, SKImage> _images = [];

    /// <summary>The frame at a time, as RGBA bytes that hold until the next call.</summary>
    public ReadOnlySpan<byte> Paint(double seconds)
    {
        using var canvas = new SKCanvas(_frame);
        foreach (var take in takes.Where(take => take.Start <= seconds && seconds < take.End))
        {
            // A take that starts at 0 has nothing to fade from and is opaque at once. For the
            // others the value grows past 1 after the cross-fade, and Faded caps it.
            using var crossFade = Faded(take.Start == 0 ? 1 : (seconds - take.Start) / Take.CrossFadeSeconds);
            // The shot is drawn on a layer of its own and faded as a whole; fading its pictures
            // one by one would let them show through each other. Restore also undoes the camera's
            // transforms before the next take.
            canvas.SaveLayer(crossFade);
            PaintShot(canvas, take.Shot, take.ProgressAt(seconds));
            canvas.Restore();
        }

        return _frame.GetPixelSpan();
    }

    public void Dispose()
    {
        _frame.Dispose();
        foreach (var image in _images.Values)
            image.Dispose();
    }

    private void PaintShot(SKCanvas canvas, Shot shot, double progress)
    {
        // The cosine eases the camera in and out: a progress of 0.25 moves it 0.15 of the way. The
        // layers below get the plain progress.
        var camera = shot.Camera.At((1 - Math.Cos(Math.PI * progress)) / 2);
        canvas.Translate(Width / 2f, Height / 2f);
        // At a camera scale of 1 the 2560 units of the stage fill the 960 pixels of the frame, a
        // factor of 0.375. The transforms apply to a point in reverse order: shift by the camera,
        // scale, then move to the frame's centre.
        canvas.Scale(camera.Z * Width / StageWidth);
        canvas.Translate(-camera.X, -camera.Y);
        foreach (var layer in shot.Layers)
        {
            var (travel, opacity) = layer.At(progress);
            var place = layer.Move.At(travel);
            var image = ImageOf(layer.Picture);
            float width = image.Width * place.Z, height = image.Height * place.Z;
            using var paint = Faded(opacity);
            canvas.DrawImage(image, SKRect.Create(place.X - width / 2, place.Y - height / 2, width, height), Smooth, paint);
        }
    }

    private static SKPaint Faded(double opacity) => new() { ColorF = new SKColorF(1, 1, 1, (float)Math.Min(1, opacity)) };

    /// <summary>
    /// Each picture is rasterised once, at the size of its SVG, and scaled from then on. The
    /// snapshot outlives the surface it was taken from.
    /// </summary>
    private SKImage ImageOf(string name)
    {
        if (_images.TryGetValue(name, out var image))
            return image;

        using var svg = new SKSvg();
        var picture = svg.Load(pathOfPicture(name)) ?? throw new InvalidDataException($"The picture {name} cannot be drawn.");
        using var surface = SKSurface.Create(new SKImageInfo((int)picture.CullRect.Width, (int)picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture);
        return _images[name] = surface.Snapshot();
    }
}
