using SkiaSharp;

namespace Velio.Engine;

/// <summary>Draws the stage onto a Skia canvas, whether that is a window's pixels, a GPU surface or a screenshot.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor ClearColor = new(0x14, 0x30, 0x3D);

    private readonly Stage _stage = Stage.Current;
    private readonly Painter _painter;
    private readonly DrawList _list = new();
    private readonly List<Image> _keptReady = [];

    /// <summary>For each mask begun, whether it clips the canvas; the innermost last.</summary>
    private readonly List<bool> _clips = [];

    /// <param name="inBackground">Drawings are rasterised on other threads and appear when ready.</param>
    public Renderer(bool inBackground)
    {
        // Until told to look, Skia uses none of the processor's wider instructions.
        SKGraphics.Init();
        PixelMemory.ReturnLargeBlocks();
        InBackground = inBackground;
        _painter = new Painter(new RasterCache());
        if (inBackground)
            _stage.SceneChanged += () => FindKeptReady().Forget();
    }

    public bool InBackground { get; }

    /// <summary>True while drawings are being rasterised, whether for now or for later.</summary>
    public bool IsWaitingForPictures => _painter.Rasters.PendingCount > 0;

    /// <summary>True when the last picture had to do without a drawing that was in view.</summary>
    public bool LacksPictures { get; private set; }

    /// <summary>What the screen shows now, at its size in pixels: everything, or only one object with what it holds.</summary>
    public static Bitmap Capture(Node? only = null)
    {
        using var own = GameHost.Find<Renderer>() is null ? new Renderer(inBackground: false) : null;
        var stage = Stage.Current;
        var neededRedraw = stage.NeedsRedraw;
        using var surface = SKSurface.Create(new SKImageInfo((int)stage.PixelSize.X, (int)stage.PixelSize.Y));
        (own ?? GameHost.Require<Renderer>()).Draw(surface.Canvas, only ?? stage.Root, inBackground: false);
        stage.NeedsRedraw = neededRedraw;
        return new Bitmap(surface.Snapshot());
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, _stage.Root, InBackground);

    /// <summary>Lets go of what only serves while pictures follow each other; the picture stays as it is.</summary>
    public void Rest() => _painter.Rest();

    public void Dispose()
    {
        _painter.Rasters.Dispose();
        _painter.Dispose();
    }

    private void Draw(SKCanvas canvas, Node top, bool inBackground)
    {
        _stage.UpdateLayout();
        _stage.NeedsRedraw = false;
        (_painter.Canvas, _painter.PixelsPerUnit) = (canvas, _stage.PixelsPerUnit);
        _painter.Window = new SKRectI(0, 0, (int)_stage.PixelSize.X, (int)_stage.PixelSize.Y);
        _painter.KeepsCopies = canvas.Context is null;
        _painter.Rasters.InBackground = inBackground;
        _list.Collect(_stage, top);
        // Also what is covered: it is ready by the time the cover goes.
        foreach (var step in _list.Steps)
            (step.Subject as Image)?.Prepare(_painter, step.Rect, step.IsGreyed);

        var cover = _list.FindCover();
        if (cover < 0)
            canvas.Clear(ClearColor);
        LacksPictures = false;
        _clips.Clear();
        for (var i = Math.Max(cover, 0); i < _list.Steps.Count; i++)
            Draw(i);
        canvas.ResetMatrix();
        // Not while others are pending, or a window that is being dragged larger would ask for every size on the way.
        for (var i = 0; i < _keptReady.Count && !IsWaitingForPictures; i++)
            _keptReady[i].KeepReady(_painter);
        _painter.Rasters.EndFrame(_stage.PixelSize);
        _painter.EndFrame();
    }

    private void Draw(int index)
    {
        var step = _list.Steps[index];
        _painter.SetTransform(step.ToPixels);
        if (step.Subject is Graphic graphic)
            Draw(graphic, step);
        else if (step.Subject is Mask mask)
            BeginMask(mask, step, HoldsOnlyPictures(mask, index));
        else
            EndMask();
    }

    private void Draw(Graphic graphic, in DrawStep step)
    {
        (_painter.Alpha, _painter.IsGreyed) = (step.Alpha, step.IsGreyed || graphic.IsGreyed);
        LacksPictures |= graphic is Image { IsLate: true };
        var isPartial = graphic.FillAmount < 1;
        if (isPartial)
            BeginFill(graphic, step.Rect.ToSkia());
        graphic.Draw(_painter, step.Rect);
        if (isPartial)
            _painter.Canvas.Restore();
    }

    /// <summary>A rounded mask around pictures alone is left to the painter, which cuts it into each picture's copy.</summary>
    private void BeginMask(Mask mask, in DrawStep step, bool isLeftToPainter)
    {
        var look = new MaskLook(step.Rect, mask.CornerRadius, step.ToPixels);
        _clips.Add(!isLeftToPainter);
        if (isLeftToPainter)
        {
            _painter.BeginMask(look);
            return;
        }
        _painter.Canvas.Save();
        _painter.ClipTo(_painter.Canvas, look);
    }

    private void EndMask()
    {
        if (_clips[^1])
            _painter.Canvas.Restore();
        else
            _painter.EndMask();
        _clips.RemoveAt(_clips.Count - 1);
    }

    /// <summary>True when the mask cuts round corners, and holds nothing to draw but whole pictures.</summary>
    private bool HoldsOnlyPictures(Mask mask, int index)
    {
        if (mask.CornerRadius <= 0 || !_painter.KeepsCopies)
            return false;
        for (var i = index + 1; i < _list.Steps.Count; i++)
        {
            if (_list.Steps[i].Subject is null)
                return i > index + 1;
            if (_list.Steps[i].Subject is not Image { Fit: not ImageFit.Sliced, FillAmount: >= 1 })
                return false;
        }
        return false;
    }

    private void BeginFill(Graphic graphic, SKRect area)
    {
        _painter.Canvas.Save();
        var (width, height) = (area.Width * graphic.FillAmount, area.Height * graphic.FillAmount);
        if (graphic.FillOrigin == FillOrigin.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * graphic.FillAmount, false);
            using var wedge = builder.Detach();
            _painter.Canvas.ClipPath(wedge, antialias: true);
            return;
        }
        _painter.Canvas.ClipRect(graphic.FillOrigin switch
        {
            FillOrigin.Left => area with { Right = area.Left + width },
            FillOrigin.Right => area with { Left = area.Right - width },
            FillOrigin.Top => area with { Bottom = area.Top + height },
            _ => area with { Top = area.Bottom - height },
        });
    }

    private async Task FindKeptReady()
    {
        _keptReady.Clear();
        await Task.Yield();
        _keptReady.AddRange(_stage.Scene.GetAll<Image>(includeInactive: true).Where(image => image.IsKeptReady));
    }
}
