using SkiaSharp;

namespace Velio.Engine;

/// <summary>Everything that decides the pixels of a picture drawn turned, scaled, tinted or masked, but its opacity.</summary>
internal readonly record struct KeptLook(
    SKImage Pixels, SKRect? Source, Rect Target, Matrix3x2 ToPixels, Color Tint, bool IsGreyed, MaskLook? Mask = null)
{
    public PixelFilter Filter => new(Tint, IsGreyed);
}

/// <summary>
/// A rounded mask around pictures alone, which is cut into each picture's copy instead of clipping the canvas: the same
/// pixels, as a clip weighs each picture by its cover in turn.
/// </summary>
internal readonly record struct MaskLook(Rect Rect, float Radius, Matrix3x2 ToPixels)
{
    /// <summary>The window's pixels that the mask may show, with a pixel to spare on each side.</summary>
    public SKRectI Bounds => Rect.Transformed(ToPixels).PixelsAround();
}

/// <summary>
/// The pixels of a picture that is sampled, filtered or masked as it is drawn, made once and then copied for as long as
/// its look stays the same. Sampling costs about ten times a copy, a filter twenty, and a rounded mask about two; a look
/// that changes in every frame, as it does in a tween, is drawn directly and never kept. A drawing's tint or grey is kept
/// apart, as it lasts while the picture moves.
/// </summary>
internal sealed class KeptCopy : KeptPixels
{
    private KeptLook? _last;
    private SKImage? _pixels;
    private SKPointI _at;
    private (SKImage Raster, PixelFilter Filter)? _filter;
    private SKImage? _filtered;

    /// <summary>Draws the look from its copy, once it was the same for a few frames; false when it is to be drawn directly.</summary>
    public bool TryDraw(Painter painter, in KeptLook look)
    {
        if (IsNewLook(ref _last, look, painter.Frame))
            Forget();
        if (!IsSteady || (_pixels is null && !Make(painter, look)))
            return false;
        painter.DrawCopy(_pixels!, _at);
        return true;
    }

    /// <summary>Takes over the filtered pixels that were made with a raster, for the filter that it is drawn through.</summary>
    public void Adopt(Raster raster, PixelFilter filter)
    {
        if (filter.IsNone || raster.Pixels is not { } pixels || raster.TakeFiltered(filter) is not { } filtered)
            return;
        ForgetFiltered();
        (_filter, _filtered) = ((pixels, filter), filtered);
    }

    /// <summary>
    /// A drawing's pixels with its tint or grey applied, made at once and kept while they stay the same: these stay right
    /// while the picture moves, turns or scales, and making them costs about what drawing through the filter once does.
    /// </summary>
    public SKImage? Filtered(Painter painter, in KeptLook look)
    {
        var filter = (look.Pixels, look.Filter);
        LastUse = painter.Frame;
        if (_filter != filter)
        {
            ForgetFiltered();
            _filter = filter;
        }
        // No larger than the window, as every copy.
        var raster = look.Pixels;
        if (_filtered is null && raster.Width <= painter.Window.Width && raster.Height <= painter.Window.Height)
            _filtered = TintedPixels.Make(raster, look.Filter) ?? FilterInSkia(painter, look);
        // Also pixels taken over from their raster, which the painter has not seen yet.
        if (_filtered is not null)
            painter.Hold(this);
        return _filtered;
    }

    /// <summary>Pixels that cannot be read as they are, such as a picture still to be decoded, go through Skia's filter.</summary>
    private static SKImage? FilterInSkia(Painter painter, in KeptLook look)
    {
        // On a surface of its own size, whose pixels become the copy as they are: on the window's scratch the same rows
        // would touch twice the memory, and then be copied out.
        using var surface = SKSurface.Create(
            new SKImageInfo(look.Pixels.Width, look.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null)
            return null;
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(look.Pixels, 0, 0, SKSamplingOptions.Default, painter.FilterPaint(look));
        return surface.Snapshot();
    }

    public override void Dispose()
    {
        Forget();
        ForgetFiltered();
        (_last, _filter) = (null, null);
    }

    private bool Make(Painter painter, in KeptLook look)
    {
        // Only what lies in the window, and in the mask; a picture listed for the margin beyond it may have none there.
        var area = SKRectI.Intersect(look.Target.Transformed(look.ToPixels).PixelsAround(), painter.Window);
        if (look.Mask is { } mask)
            area = SKRectI.Intersect(area, mask.Bounds);
        if (area.Width <= 0 || area.Height <= 0)
            return false;
        // Drawn where it lies in the window, for a shifted matrix would sample the picture at slightly other points.
        if (painter.BeginScratch(area) is not { } canvas)
            return false;
        if (look.Mask is { } cut)
            painter.ClipTo(canvas, cut);
        painter.DrawDirect(canvas, look, painter.FilterPaint(look));
        (_pixels, _at) = (painter.CopyScratch(area), area.Location);
        painter.EndScratch();
        if (_pixels is null)
            return false;
        painter.Hold(this);
        return true;
    }

    private void Forget()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private void ForgetFiltered()
    {
        _filtered?.Dispose();
        _filtered = null;
    }
}
