using SkiaSharp;

namespace Velio.Engine;

/// <summary>A part of a drawing at a size in pixels.</summary>
internal readonly record struct RasterKey(VectorSprite Sprite, int Width, int Height, SKRect Source)
{
    public long Area => (long)Width * Height;
}

/// <summary>The pixels for a <see cref="RasterKey"/>; none while pending, after a failure and once dropped.</summary>
internal sealed class Raster(RasterKey key)
{
    public RasterKey Key => key;
    public SKImage? Pixels { get; set; }
    public bool IsPending { get; set; }
    public long LastUse { get; set; }

    /// <summary>The filter that the picture which first asked for these pixels is drawn through.</summary>
    public PixelFilter Filter { get; init; } = PixelFilter.None;

    /// <summary>The pixels through <see cref="Filter"/>, made with them, until a picture takes them over.</summary>
    public SKImage? Filtered { get; set; }

    /// <summary>Hands the filtered pixels over to the picture that draws through the same filter.</summary>
    public SKImage? TakeFiltered(PixelFilter filter)
    {
        if (filter != Filter || Filtered is not { } filtered)
            return null;
        Filtered = null;
        return filtered;
    }
}

/// <summary>Keeps drawings as pixels at the size they are shown, dropping the longest unused beyond a budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int BudgetInScreens = 7;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private long _area;
    private long _frame;

    /// <summary>Whether what is asked for now is made on another thread.</summary>
    public bool InBackground { get; set; }

    public int PendingCount { get; private set; }

    /// <param name="filter">
    /// What the picture that asks is drawn through. New pixels are filtered on the same thread as they are made, so that
    /// the frame that first shows them need not: a large picture cost it milliseconds.
    /// </param>
    public Raster Get(in RasterKey key, PixelFilter? filter = null)
    {
        if (_rasters.TryGetValue(key, out var raster))
            return raster;
        _rasters[key] = raster = new Raster(key) { LastUse = _frame, Filter = filter ?? PixelFilter.None };
        Fill(raster, InBackground).Forget();
        return raster;
    }

    public void Use(Raster? raster) => raster?.LastUse = _frame;

    public void EndFrame(Vector2 screenPixels)
    {
        while (_area > BudgetInScreens * screenPixels.X * screenPixels.Y && LongestUnused() is { } stale)
            Drop(stale, isLater: true);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.ToList())
            Drop(raster);
    }

    private async Task Fill(Raster raster, bool offThread)
    {
        var (sprite, width, height, source) = raster.Key;
        raster.IsPending = true;
        PendingCount++;
        try
        {
            var filter = raster.Filter;
            (raster.Pixels, raster.Filtered) = offThread
                ? await Task.Run(() => Make(sprite, width, height, source, filter))
                : Make(sprite, width, height, source, filter);
            _area += raster.Key.Area;
        }
        catch (Exception exception)
        {
            Log.Error($"The picture \"{sprite.Name}\" cannot be drawn: {exception.Message}");
        }
        raster.IsPending = false;
        raster.LastUse = _frame;
        PendingCount--;
        Stage.Current.NeedsRedraw |= offThread;
    }

    private static (SKImage Pixels, SKImage? Filtered) Make(
        VectorSprite sprite, int width, int height, SKRect source, PixelFilter filter)
    {
        var pixels = sprite.Rasterize(width, height, source);
        return (pixels, filter.IsNone ? null : TintedPixels.Make(pixels, filter));
    }

    private Raster? LongestUnused()
    {
        Raster? oldest = null;
        foreach (var raster in _rasters.Values)
        {
            if (raster.Pixels is not null && raster.LastUse < (oldest?.LastUse ?? _frame))
                oldest = raster;
        }
        return oldest;
    }

    /// <param name="isLater">
    /// Freed on another thread: the system takes large pixels back page by page, which cost the frame that dropped them up
    /// to a millisecond.
    /// </param>
    private void Drop(Raster raster, bool isLater = false)
    {
        _rasters.Remove(raster.Key);
        _area -= raster.Pixels is null ? 0 : raster.Key.Area;
        Free(raster.Pixels);
        Free(raster.Filtered);
        (raster.Pixels, raster.Filtered) = (null, null);

        void Free(SKImage? pixels)
        {
            if (pixels is not null && isLater)
                Task.Run(pixels.Dispose).Forget();
            else
                pixels?.Dispose();
        }
    }
}
