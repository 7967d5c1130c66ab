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
    private long _lastSeen = -2;
    private bool _isDirect;

    /// <summary>Draws the ring from its copy once it was the same in the frame before; false when it is to be drawn directly.</summary>
    public bool TryDraw(Painter painter, in BorderLook look)
    {
        var isRepeated = _last == look && _lastSeen == painter.Frame - 1;
        (_lastSeen, LastUse) = (painter.Frame, painter.Frame);
        if (!isRepeated)
        {
            Forget();
            (_last, _area, _isDirect) = (look, AreaOf(look), false);
            return false;
        }
        // A clip or the window's edge that cuts the ring smooths its edge there otherwise.
        if (_isDirect || _area.IsEmpty || !painter.Canvas.DeviceClipBounds.Contains(_area))
            return false;
        if (_bands.Count == 0 && !Make(painter, look))
        {
            _isDirect = true;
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
        var (halfX, halfY) = (look.Width * Math.Abs(look.ToPixels.M11) / 2, look.Width * Math.Abs(look.ToPixels.M22) / 2);
        return new SKRectI(
            (int)MathF.Floor(middle.X - halfX) - 1, (int)MathF.Floor(middle.Y - halfY) - 1,
            (int)MathF.Ceiling(middle.X + middle.Width + halfX) + 1, (int)MathF.Ceiling(middle.Y + middle.Height + halfY) + 1);
    }

    private bool Make(Painter painter, in BorderLook look)
    {
        var area = _area;
        var middle = look.Rect.Transformed(look.ToPixels);
        var (scaleX, scaleY) = (Math.Abs(look.ToPixels.M11), Math.Abs(look.ToPixels.M22));
        var (halfX, halfY) = (look.Width * scaleX / 2, look.Width * scaleY / 2);
        using var workbench = painter.Workbench(area);
        if (workbench is null)
            return false;
        workbench.Canvas.SetMatrix(Painter.ToSkia(look.ToPixels));
        workbench.Canvas.DrawRoundRect(look.Rect.ToSkia(), look.Radius, look.Radius, painter.SolidPaint(look.Color, look.Width));

        // A pixel clear of the inner edge, and of its corners, holds nothing.
        var inner = Math.Max(look.Radius - look.Width / 2, 0);
        var clear = new SKRectI(
            (int)MathF.Ceiling(middle.X + halfX) + 1, (int)MathF.Ceiling(middle.Y + halfY + inner * scaleY) + 1,
            (int)MathF.Floor(middle.X + middle.Width - halfX) - 1, (int)MathF.Floor(middle.Y + middle.Height - halfY - inner * scaleY) - 1);
        var isKept = clear.Width <= 0 || clear.Height <= 0
            ? Keep(workbench, area, area)
            : Keep(workbench, area, area with { Bottom = clear.Top })
                && Keep(workbench, area, area with { Top = clear.Bottom })
                && Keep(workbench, area, new SKRectI(area.Left, clear.Top, clear.Left, clear.Bottom))
                && Keep(workbench, area, new SKRectI(clear.Right, clear.Top, area.Right, clear.Bottom));
        if (isKept)
            painter.Hold(this);
        return isKept;
    }

    /// <summary>Keeps a band of the ring, given in the window's pixels; true also when the band is empty.</summary>
    private bool Keep(SKSurface workbench, SKRectI area, SKRectI band)
    {
        band = SKRectI.Intersect(band, area);
        if (band.Width <= 0 || band.Height <= 0)
            return true;
        if (Painter.CopyOut(workbench, band) is not { } copy)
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
