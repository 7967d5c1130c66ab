using SkiaSharp;

namespace Velio.Engine;

/// <summary>Draws the stage onto a Skia canvas, whether that is a window's pixels, a GPU surface or a screenshot.</summary>
public sealed class Renderer : IDisposable
{
    private const float Invisible = 1 / 255f;

    /// <summary>How far a graphic may paint outside its rectangle, as the outline of a text does.</summary>
    private const float Overhang = 24;

    private static readonly SKColor ClearColor = new(0x14, 0x30, 0x3D);

    private readonly Stage _stage = Stage.Current;
    private readonly Painter _painter;
    private readonly SKRoundRect _roundClip = new();
    private readonly List<Image> _keptReady = [];

    /// <param name="inBackground">Large drawings are rasterised on other threads and appear when ready.</param>
    public Renderer(bool inBackground)
    {
        _painter = new Painter(new RasterCache(inBackground));
        if (inBackground)
            _stage.SceneChanged += () => PrepareScene().Forget();
    }

    /// <summary>True while the last picture lacks drawings that are still being rasterised.</summary>
    public bool IsWaitingForPictures => _painter.Rasters.PendingCount > 0;

    public bool LacksPictures => IsWaitingForPictures;

    /// <summary>What the screen shows now, at its size in pixels: everything, or only one object with what it holds.</summary>
    public static Bitmap Capture(Node? only = null)
    {
        using var own = GameHost.Find<Renderer>() is null ? new Renderer(inBackground: false) : null;
        var stage = Stage.Current;
        var neededRedraw = stage.NeedsRedraw;
        using var surface = SKSurface.Create(new SKImageInfo((int)stage.PixelSize.X, (int)stage.PixelSize.Y));
        (own ?? GameHost.Require<Renderer>()).Draw(surface.Canvas, only);
        stage.NeedsRedraw = neededRedraw;
        return new Bitmap(surface.Snapshot());
    }

    public void Draw(SKCanvas canvas, Node? only = null)
    {
        _stage.UpdateLayout();
        _stage.NeedsRedraw = false;
        (_painter.Canvas, _painter.PixelsPerUnit) = (canvas, _stage.PixelsPerUnit);
        canvas.Clear(ClearColor);
        var toPixels = Matrix3x2.CreateScale(_stage.PixelsPerUnit, -_stage.PixelsPerUnit);
        toPixels.Translation = _stage.PixelSize / 2;
        var state = new Inherited(1, false, new Rect(Vector2.Zero, _stage.PixelSize));
        if (only?.Parent is { } parent)
            Draw(only, parent.Rect, parent.WorldMatrix * toPixels, state);
        else
            Draw(_stage.Root, default, toPixels, state);
        canvas.ResetMatrix();
        // Not while others are pending, or a window that is being dragged larger would ask for every size on the way.
        for (var i = 0; i < _keptReady.Count && !IsWaitingForPictures; i++)
            _keptReady[i].KeepReady(_painter);
        _painter.Rasters.EndFrame(_stage.PixelSize);
    }

    public void Dispose()
    {
        _painter.Rasters.Dispose();
        _painter.Dispose();
        _roundClip.Dispose();
    }

    private void Draw(Node node, in Rect parentRect, in Matrix3x2 parentToPixels, Inherited state)
    {
        if (node.TryGet<CanvasGroup>() is { } group)
            state = state with { Alpha = state.Alpha * group.Alpha, IsGreyed = state.IsGreyed || group.IsGreyed };
        if (state.Alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var rect = node.RectIn(parentRect);
        var toPixels = node.MatrixIn(parentRect) * parentToPixels;
        var isInView = rect.Inflated(Overhang).Transformed(toPixels).Overlaps(state.View);
        var mask = node.TryGet<Mask>();
        if (mask is not null && !isInView)
            return;

        for (var i = 0; isInView && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsVisible: true, FillAmount: > 0, HasInk: true } graphic)
                Draw(graphic, rect, toPixels, state);
        }
        if (mask is not null)
        {
            BeginMask(mask, rect, toPixels);
            state = state with { View = rect.Transformed(toPixels) };
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Draw(node.Children[i], rect, toPixels, state);
        }
        if (mask is not null)
            _painter.Canvas.Restore();
    }

    private void Draw(Graphic graphic, in Rect rect, in Matrix3x2 toPixels, in Inherited state)
    {
        (_painter.Alpha, _painter.IsGreyed) = (state.Alpha, state.IsGreyed || graphic.IsGreyed);
        _painter.SetTransform(toPixels);
        var isPartial = graphic.FillAmount < 1;
        if (isPartial)
            BeginFill(graphic, rect.ToSkia());
        graphic.Draw(_painter, rect);
        if (isPartial)
            _painter.Canvas.Restore();
    }

    private void BeginMask(Mask mask, in Rect rect, in Matrix3x2 toPixels)
    {
        _painter.SetTransform(toPixels);
        _painter.Canvas.Save();
        _roundClip.SetRect(rect.ToSkia(), mask.CornerRadius, mask.CornerRadius);
        _painter.Canvas.ClipRoundRect(_roundClip, antialias: mask.CornerRadius > 0);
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

    /// <summary>Parses the new scene's drawings ahead of their first showing, the visible ones first.</summary>
    private async Task PrepareScene()
    {
        _keptReady.Clear();
        await Task.Yield();
        _keptReady.AddRange(_stage.Scene.GetAll<Image>(includeInactive: true).Where(image => image.IsKeptReady));
        var drawings = _stage.Scene.GetAll<Image>(includeInactive: true).OrderByDescending(image => image.IsEnabled)
            .Select(image => image.Sprite).OfType<VectorSprite>().Distinct().ToList();
        // A drawing that cannot be parsed is reported when it is shown.
        await Task.Run(() => drawings.ForEach(drawing => drawing.Prepare())).ContinueWith(static _ => { }, TaskScheduler.Default);
    }

    private readonly record struct Inherited(float Alpha, bool IsGreyed, Rect View);
}
