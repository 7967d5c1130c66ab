using SkiaSharp;

namespace Velio.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, in its own proportions.</summary>
    Contain,

    /// <summary>It fills the rectangle in its own proportions, and is cut.</summary>
    Cover,

    /// <summary>At its own size, so that objects can be placed on it; it grows only when it would leave a gap.</summary>
    Backdrop,
    Stretch,

    /// <summary>Stretched, but for the <see cref="Image.Slices"/> along its edges.</summary>
    Sliced,
}

/// <summary>Shows a picture, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    private readonly KeptCopy _kept = new();
    private Raster? _shown;
    private Raster? _wanted;

    public Sprite? Sprite { get; set => Repaint(ref field, value); }
    public ImageFit Fit { get; set => Repaint(ref field, value); }
    public Insets Slices { get; set => Repaint(ref field, value); }

    /// <summary>Rasterised ahead while hidden, for an image of a scene's layout that must show without delay.</summary>
    public bool IsKeptReady { get; set; }

    /// <summary>True while its drawing is being made on another thread, and is not there at any other size.</summary>
    internal bool IsLate => IsPending && _shown?.Key.Sprite != Sprite;

    internal override bool IsOpaque => IsSolid && Fit != ImageFit.Contain && _shown?.Pixels?.AlphaType == SKAlphaType.Opaque;

    private bool IsPending => _wanted is { IsPending: true };

    protected override void OnDisable()
    {
        _shown = _wanted = null;
        _kept.Dispose();
    }

    /// <summary>Shows the next picture of a film and frees the one before.</summary>
    internal void ShowFrame(Bitmap? frame)
    {
        (Sprite as Bitmap)?.Dispose();
        Sprite = frame;
    }

    /// <summary>Asks for the pixels to show. While new ones are being made on another thread, the last ones stand in.</summary>
    /// <param name="isGreyed">Whether the image is greyed by a group that holds it.</param>
    internal void Prepare(Painter painter, in Rect rect, bool isGreyed)
    {
        if (Sprite is not VectorSprite drawing || rect.Width <= 0 || rect.Height <= 0)
        {
            _shown = _wanted = null;
            return;
        }
        // One request at a time, or a window that is being dragged larger would ask for every size on the way.
        if (!IsPending || _wanted!.Key.Sprite != drawing)
            _wanted = painter.Rasters.Get(KeyFor(painter, drawing, rect), FilterFor(isGreyed));
        if (!IsPending)
            _shown = _wanted;
        painter.Rasters.Use(_shown);
    }

    internal override void Draw(Painter painter, in Rect rect)
    {
        if (Sprite is null || rect.Width <= 0 || rect.Height <= 0)
            return;
        var (source, target) = Place(Sprite.Size, rect);
        if (Sprite is Bitmap { Pixels: { } pixels })
            painter.DrawBitmap(pixels, source, target, Color, _kept);
        else if (_shown?.Pixels is { } raster)
        {
            if (Fit == ImageFit.Sliced)
                painter.DrawSliced(raster, Slices, target, Color);
            else
            {
                _kept.Adopt(_shown, FilterFor(painter.IsGreyed));
                painter.DrawRaster(raster, target, Color, _kept);
            }
        }
    }

    internal void KeepReady(Painter painter)
    {
        if (!IsEnabled && Sprite is VectorSprite drawing)
            painter.Rasters.Use(painter.Rasters.Get(KeyFor(painter, drawing, Node.Rect), FilterFor(isGreyed: false)));
    }

    /// <summary>What the image's pixels are drawn through, greyed also when a group that holds it is.</summary>
    private PixelFilter FilterFor(bool isGreyed) => new(Color.WithAlpha(1), isGreyed || IsGreyed);

    private RasterKey KeyFor(Painter painter, VectorSprite drawing, in Rect rect)
    {
        var (source, target) = Place(drawing.Size, rect);
        var pixels = Vector2.Round((Fit == ImageFit.Sliced ? drawing.Size : target.Size) * painter.PixelsPerUnit);
        return new RasterKey(drawing, Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1), source);
    }

    private (SKRect Source, Rect Target) Place(Vector2 own, in Rect rect)
    {
        var whole = SKRect.Create(own.X, own.Y);
        var ratio = rect.Size / own;
        switch (Fit)
        {
            case ImageFit.Contain:
                var size = own * Math.Min(ratio.X, ratio.Y);
                return (whole, new Rect(rect.Center - size / 2, size));
            case ImageFit.Cover or ImageFit.Backdrop:
                var seen = rect.Size / Math.Max(Math.Max(ratio.X, ratio.Y), Fit == ImageFit.Backdrop ? 1 : 0);
                return (SKRect.Create((own.X - seen.X) / 2, (own.Y - seen.Y) / 2, seen.X, seen.Y), rect);
            default:
                return (whole, rect);
        }
    }
}
