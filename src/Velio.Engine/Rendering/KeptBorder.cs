using SkiaSharp;

namespace Velio.Engine;

/// <summary>Everything that decides the pixels of a box's border but its opacity: where its middle line runs, and its colour.</summary>
internal readonly record struct BorderLook(Rect Rect, float Radius, float Width, Matrix3x2 ToPixels, Color Color);

/// <summary>
/// The ring of a box's border, drawn once and then copied for as long as it stays where it was. Smoothing the edges of a
/// stroke costs about three times filling the same box, and copying the ring about a quarter of the stroke. Only the bands
/// around the clear middle are kept, so a large card holds little more than its edges.
/// </summary>
internal sealed class KeptBorder : KeptPixels
{
    private readonly List<(SKImage Pixels, SKPointI At)> _bands = [];
    private SKRectI _area;
    private BorderLook? _last;
    private bool _isDirect;

    /// <summary>Draws the ring from its copy once it was the same for a few frames; false when it is to be drawn directly.</summary>
    public bool TryDraw(Painter painter, in BorderLook look)
    {
        if (IsNewLook(ref _last, look, painter.Frame))
        {
            Forget();
            (_area, _isDirect) = (AreaOf(look), false);
        }
        // A clip or the window's edge that cuts the ring smooths its edge there otherwise.
        if (!IsSteady || _isDirect || _area.IsEmpty || !painter.Canvas.DeviceClipBounds.Contains(_area))
            return false;
        if (_bands.Count == 0)
        {
            if (!painter.MayMake())
                return false;
            _isDirect = !Make(painter, look);
            if (_isDirect)
                return false;
        }
        foreach (var (pixels, at) in _bands)
            painter.DrawCopy(pixels, at);
        return true;
    }

    public override void Dispose()
    {
        Forget();
        _last = null;
    }

    /// <summary>The window's pixels that the ring touches; none when it is turned.</summary>
    private static SKRectI AreaOf(in BorderLook look)
    {
        // Upright, so that the clear middle is a rectangle of whole pixels.
        if (look.ToPixels is not { M12: 0, M21: 0 })
            return SKRectI.Empty;
        var middle = look.Rect.Transformed(look.ToPixels);
        var half = new Vector2(Math.Abs(look.ToPixels.M11), Math.Abs(look.ToPixels.M22)) * look.Width / 2;
        return new Rect(middle.Min - half, middle.Size + 2 * half).PixelsAround();
    }

    private bool Make(Painter painter, in BorderLook look)
    {
        var area = _area;
        var middle = look.Rect.Transformed(look.ToPixels);
        var (scaleX, scaleY) = (Math.Abs(look.ToPixels.M11), Math.Abs(look.ToPixels.M22));
        var (halfX, halfY) = (look.Width * scaleX / 2, look.Width * scaleY / 2);

        // A pixel clear of the inner edge, and of its corners, holds nothing: the middle between the corners, taken across
        // or along, whichever is larger. A pill's is along.
        var inner = Math.Max(look.Radius - look.Width / 2, 0);
        var (left, top) = (middle.X + halfX, middle.Y + halfY);
        var (right, bottom) = (middle.X + middle.Width - halfX, middle.Y + middle.Height - halfY);
        var across = Clear(left, top + inner * scaleY, right, bottom - inner * scaleY);
        var along = Clear(left + inner * scaleX, top, right - inner * scaleX, bottom);
        var clear = (long)across.Width * across.Height >= (long)along.Width * along.Height ? across : along;
        Span<SKRectI> bands = clear.IsEmpty
            ? [area]
            : [area with { Bottom = clear.Top }, area with { Top = clear.Bottom },
                new SKRectI(area.Left, clear.Top, clear.Left, clear.Bottom),
                new SKRectI(clear.Right, clear.Top, area.Right, clear.Bottom)];

        // Only the bands are cleared, for the ring leaves the middle as it was.
        if (painter.BeginScratch(area, bands) is not { } canvas)
            return false;
        canvas.SetMatrix(Painter.ToSkia(look.ToPixels));
        canvas.DrawRoundRect(look.Rect.ToSkia(), look.Radius, look.Radius, painter.SolidPaint(look.Color, look.Width));
        var isKept = true;
        foreach (var band in bands)
            isKept = isKept && Keep(painter, area, band);
        painter.EndScratch();
        if (isKept)
            painter.Hold(this);
        return isKept;
    }

    private static SKRectI Clear(float left, float top, float right, float bottom)
    {
        var clear = new SKRectI(
            (int)MathF.Ceiling(left) + 1, (int)MathF.Ceiling(top) + 1, (int)MathF.Floor(right) - 1, (int)MathF.Floor(bottom) - 1);
        return clear.Width > 0 && clear.Height > 0 ? clear : SKRectI.Empty;
    }

    /// <summary>Keeps a band of the ring, given in the window's pixels; true also when the band is empty.</summary>
    private bool Keep(Painter painter, SKRectI area, SKRectI band)
    {
        band = SKRectI.Intersect(band, area);
        if (band.Width <= 0 || band.Height <= 0)
            return true;
        if (painter.CopyScratch(band) is not { } copy)
        {
            Forget();
            return false;
        }
        _bands.Add((copy, band.Location));
        return true;
    }

    private void Forget()
    {
        foreach (var (pixels, _) in _bands)
            pixels.Dispose();
        _bands.Clear();
    }
}
