using SkiaSharp;

namespace Velio.Engine;

/// <summary>The brush that a graphic draws with: a canvas set to its object's coordinates, and what it inherits.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private const int MaxFilters = 256;
    private const int RingsPerFrame = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _shape = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _image = new();
    private readonly Dictionary<(uint Tint, bool IsGreyed), SKColorFilter> _filters = [];
    private readonly List<KeptPixels> _held = [];
    private readonly SKRoundRect _maskShape = new();
    private SKSurface? _scratch;
    private SKCanvas? _scratchCanvas;
    private SKSizeI _scratchSize;
    private int _made;
    private bool _isClippedToMask;
    private bool _isClipRectOutside;
    private Matrix3x2 _toPixels;
    private float _alpha;

    public RasterCache Rasters => rasters;
    public SKCanvas Canvas { get; set; } = null!;
    public float PixelsPerUnit { get; set; }

    /// <summary>The window's pixels, beyond which nothing is kept.</summary>
    public SKRectI Window { get; set; }

    /// <summary>False on a GPU, which samples and filters at little cost, and would take every copy in again.</summary>
    public bool KeepsCopies { get; set; }

    /// <summary>Counts the pictures drawn.</summary>
    public long Frame { get; private set; }
    public float Alpha { get; set; }
    public bool IsGreyed { get; set; }

    /// <summary>The rounded mask that the pictures drawn now lie within, which is cut into their copies.</summary>
    public MaskLook? Mask { get; private set; }

    public void SetTransform(in Matrix3x2 toPixels)
    {
        _toPixels = toPixels;
        // Skia's Y points down, so everything is drawn at (x, -y).
        Canvas.SetMatrix(ToSkia(toPixels));
    }

    public SKPaint ShapePaint(Color color, float strokeWidth = 0) =>
        SolidPaint((IsGreyed ? color.Greyed() : color).WithAlpha(color.A * Alpha), strokeWidth);

    /// <summary>A paint of the colour as it stands, of nothing that the graphic inherits.</summary>
    public SKPaint SolidPaint(Color color, float strokeWidth = 0)
    {
        _shape.Color = color.ToSkia();
        _shape.IsStroke = strokeWidth > 0;
        _shape.StrokeWidth = strokeWidth;
        _shape.IsAntialias = true;
        return _shape;
    }

    public SKPaint ImagePaint(Color tint)
    {
        _image.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        _image.ColorFilter = Filter(new PixelFilter(tint.WithAlpha(1), IsGreyed));
        return _image;
    }

    public void DrawBox(in Rect rect, float radius, Color color, float strokeWidth = 0)
    {
        if (color.A > 0 && rect.Width > 0 && rect.Height > 0)
            Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, ShapePaint(color, strokeWidth));
    }

    /// <summary>A box's border, around the middle line of its stroke; copied from the ring once it stays in place.</summary>
    public void DrawBorder(in Rect rect, float radius, Color color, float width, KeptBorder kept)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        _alpha = color.A * Alpha;
        var look = new BorderLook(rect, radius, width, _toPixels, (IsGreyed ? color.Greyed() : color).WithAlpha(1));
        // A smooth clip would round the ring's edge twice, once in the copy and once as it is drawn.
        if (!KeepsCopies || !Canvas.IsClipRect || !kept.TryDraw(this, look))
            Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, ShapePaint(color, width));
    }

    /// <summary>A drawing's pixels, made at the size shown: copied when upright, sampled when turned or scaled.</summary>
    public void DrawRaster(SKImage pixels, in Rect target, Color tint, KeptCopy kept) =>
        Draw(new KeptLook(pixels, null, target, _toPixels, tint.WithAlpha(1), IsGreyed, Mask), tint.A, kept);

    /// <summary>A part of a bitmap, which is always sampled.</summary>
    public void DrawBitmap(SKImage pixels, SKRect source, in Rect target, Color tint, KeptCopy kept) =>
        Draw(new KeptLook(pixels, source, target, _toPixels, tint.WithAlpha(1), IsGreyed, Mask), tint.A, kept);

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

    /// <summary>Draws a kept copy at its place in the window.</summary>
    public void DrawCopy(SKImage copy, SKPointI at)
    {
        // A copy has the mask cut into it already.
        UnclipMask();
        _image.Color = Color.White.WithAlpha(_alpha).ToSkia();
        _image.ColorFilter = null;
        Canvas.ResetMatrix();
        Canvas.DrawImage(copy, at.X, at.Y, SKSamplingOptions.Default, _image);
        SetTransform(_toPixels);
    }

    /// <summary>The paint of a kept copy in the making: its filter, at full opacity.</summary>
    public SKPaint FilterPaint(in KeptLook look)
    {
        _image.Color = SKColors.White;
        _image.ColorFilter = Filter(look.Filter);
        return _image;
    }

    /// <summary>Clips a canvas to a mask, its edge smoothed when its corners are round.</summary>
    public void ClipTo(SKCanvas canvas, in MaskLook mask)
    {
        canvas.SetMatrix(ToSkia(mask.ToPixels));
        _maskShape.SetRect(mask.Rect.ToSkia(), mask.Radius, mask.Radius);
        canvas.ClipRoundRect(_maskShape, antialias: mask.Radius > 0);
    }

    /// <summary>
    /// Begins a rounded mask around pictures alone. It is cut into the copy of each picture that is kept, and clips the
    /// canvas, once, only when a picture is drawn directly.
    /// </summary>
    public void BeginMask(in MaskLook mask) => (Mask, _isClipRectOutside) = (mask, Canvas.IsClipRect);

    public void EndMask()
    {
        UnclipMask();
        Mask = null;
    }

    /// <summary>Draws a look as it is drawn without a copy.</summary>
    public void DrawDirect(SKCanvas canvas, in KeptLook look, SKPaint paint)
    {
        var (pixels, target) = (look.Pixels, look.Target);
        if (look.Source is null && IsWholeCopy(pixels, target, out var at))
        {
            // On whole pixels this is a plain copy: sharp, and several times as fast as sampling.
            canvas.ResetMatrix();
            canvas.DrawImage(pixels, at.X, at.Y, SKSamplingOptions.Default, paint);
            return;
        }
        canvas.SetMatrix(ToSkia(look.ToPixels));
        if (look.Source is { } source)
            canvas.DrawImage(pixels, source, target.ToSkia(), Smooth, paint);
        else
            canvas.DrawImage(pixels, target.ToSkia(), Smooth, paint);
    }

    /// <summary>
    /// A canvas the size of the window, cleared and clipped to the area of a copy to be made; null when the area does not
    /// fit. What is copied is drawn where it lies in the window, for a shifted matrix would sample a picture at slightly
    /// other points. One surface serves every copy until the game rests: fresh memory costs a fault for each page on first
    /// touch, more than making a small copy does, and a page is only taken once a copy touches it.
    /// </summary>
    public SKCanvas? BeginScratch(SKRectI area) => BeginScratch(area, [area]);

    /// <summary>As <see cref="BeginScratch(SKRectI)"/>, clearing only the parts of the area that are to be copied.</summary>
    public SKCanvas? BeginScratch(SKRectI area, ReadOnlySpan<SKRectI> parts)
    {
        if (area.Left < 0 || area.Top < 0 || area.Right > Window.Width || area.Bottom > Window.Height)
            return null;
        if (_scratch is not null && _scratchSize != Window.Size)
            Rest();
        if (_scratch is null)
        {
            _scratch = SKSurface.Create(
                new SKImageInfo(Window.Width, Window.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            (_scratchCanvas, _scratchSize) = (_scratch?.Canvas, Window.Size);
        }
        if (_scratchCanvas is null)
            return null;
        _scratchCanvas.Save();
        foreach (var part in parts)
        {
            _scratchCanvas.Save();
            _scratchCanvas.ClipRect(part);
            _scratchCanvas.Clear();
            _scratchCanvas.Restore();
        }
        _scratchCanvas.ClipRect(area);
        return _scratchCanvas;
    }

    /// <summary>A copy of a part of what was drawn since <see cref="BeginScratch"/>.</summary>
    public SKImage? CopyScratch(SKRectI part) => _scratch!.Snapshot(part);

    public void EndScratch() => _scratchCanvas!.Restore();

    /// <summary>Lets the memory of making copies go, while the picture stays as it is.</summary>
    public void Rest()
    {
        _scratch?.Dispose();
        (_scratch, _scratchCanvas) = (null, null);
    }

    /// <summary>
    /// True while the frame may make another ring. The rings of a new screen all come to rest in the same frame, which
    /// would otherwise make them all; the rest are drawn as they are until a later frame.
    /// </summary>
    public bool MayMake() => _made++ < RingsPerFrame;

    /// <summary>Keeps a copy until the end of the first frame that does not draw it.</summary>
    public void Hold(KeptPixels copy)
    {
        if (!copy.IsHeld)
            _held.Add(copy);
        copy.IsHeld = true;
    }

    public void EndFrame()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (_held[i].LastUse < Frame)
            {
                _held[i].IsHeld = false;
                _held[i].Dispose();
                _held.RemoveAt(i);
            }
        }
        (Frame, _made) = (Frame + 1, 0);
    }

    public void Dispose()
    {
        _held.ForEach(copy => copy.Dispose());
        Rest();
        _shape.Dispose();
        _image.Dispose();
        _maskShape.Dispose();
    }

    private void UnclipMask()
    {
        if (_isClippedToMask)
            Canvas.Restore();
        _isClippedToMask = false;
    }

    public static SKMatrix ToSkia(in Matrix3x2 toPixels) => new(
        toPixels.M11, -toPixels.M21, toPixels.M31,
        toPixels.M12, -toPixels.M22, toPixels.M32,
        0, 0, 1);

    private void Draw(KeptLook look, float tintAlpha, KeptCopy kept)
    {
        _alpha = tintAlpha * Alpha;
        var isFiltered = !look.Filter.IsNone;
        // A filter sends drawing down a path of Skia's that costs several times as much, so the filtered pixels are made
        // once and then drawn as an untinted picture would be, moving or still.
        if (KeepsCopies && isFiltered && kept.Filtered(this, look) is { } filtered)
            (look, isFiltered) = (look with { Pixels = filtered, Tint = Color.White, IsGreyed = false }, false);
        var isSampled = look.Source is not null || !IsWholeCopy(look.Pixels, look.Target, out _);
        // A mask's smooth edge is worked out for every row that it clips. Cut into the copy, it is not: but then the
        // canvas must not smooth another edge onto the copy's.
        var isMasked = look.Mask is not null;
        if (KeepsCopies && (isFiltered || isSampled || isMasked) && (!isMasked || _isClipRectOutside) && kept.TryDraw(this, look))
            return;
        _image.Color = Color.White.WithAlpha(_alpha).ToSkia();
        _image.ColorFilter = Filter(look.Filter);
        if (look.Mask is { } mask && !_isClippedToMask)
        {
            Canvas.Save();
            ClipTo(Canvas, mask);
            _isClippedToMask = true;
        }
        DrawDirect(Canvas, look, _image);
        SetTransform(_toPixels);
    }

    private bool IsWholeCopy(SKImage pixels, in Rect target, out SKPoint at)
    {
        var onScreen = target.Transformed(_toPixels);
        at = new SKPoint(MathF.Round(onScreen.X), MathF.Round(onScreen.Y));
        var isUpright = _toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        return isUpright && Math.Abs(onScreen.Width - pixels.Width) < 1 && Math.Abs(onScreen.Height - pixels.Height) < 1;
    }

    private SKColorFilter? Filter(PixelFilter wanted)
    {
        if (wanted.IsNone)
            return null;
        var key = ((uint)wanted.Tint.ToSkia(), wanted.IsGreyed);
        if (_filters.TryGetValue(key, out var filter))
            return filter;
        if (_filters.Count >= MaxFilters)
            _filters.Clear();
        return _filters[key] = MakeFilter(wanted);
    }

    /// <summary>Skia's filter for a tint of full opacity, or for the grey of a tint.</summary>
    internal static SKColorFilter MakeFilter(PixelFilter wanted)
    {
        var weights = TintedPixels.GreyWeights * new Vector3(wanted.Tint.R, wanted.Tint.G, wanted.Tint.B);
        var (r, g, b) = (weights.X, weights.Y, weights.Z);
        return wanted.IsGreyed
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(wanted.Tint.ToSkia(), SKBlendMode.Modulate);
    }
}

/// <summary>Conversions to Skia's types.</summary>
internal static class SkiaConversions
{
    public static SKRect ToSkia(this in Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    /// <summary>The whole pixels that a rectangle given in pixels touches, with one to spare on each side.</summary>
    public static SKRectI PixelsAround(this in Rect shown) => new(
        (int)MathF.Floor(shown.X) - 1, (int)MathF.Floor(shown.Y) - 1,
        (int)MathF.Ceiling(shown.X + shown.Width) + 1, (int)MathF.Ceiling(shown.Y + shown.Height) + 1);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
