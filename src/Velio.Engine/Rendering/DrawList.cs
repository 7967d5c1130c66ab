namespace Velio.Engine;

/// <summary>A graphic to draw or a mask to begin, with what it inherits; without either, the end of the last mask.</summary>
internal readonly record struct DrawStep(
    Component? Subject, Rect Rect, Matrix3x2 ToPixels, float Alpha, bool IsGreyed, bool IsMasked);

/// <summary>What is in view in one frame, bottom to top.</summary>
internal sealed class DrawList
{
    private const float Invisible = 1 / 255f;

    /// <summary>How far a graphic may paint outside its rectangle, as the outline of a text does.</summary>
    private const float Overhang = 24;

    private Rect _window;

    public List<DrawStep> Steps { get; } = [];

    public void Collect(Stage stage, Node top)
    {
        Steps.Clear();
        _window = new Rect(Vector2.Zero, stage.PixelSize);
        var toPixels = Matrix3x2.CreateScale(stage.PixelsPerUnit, -stage.PixelsPerUnit);
        toPixels.Translation = stage.PixelSize / 2;
        toPixels = (top.Parent?.WorldMatrix ?? Matrix3x2.Identity) * toPixels;
        Add(top, new DrawStep(null, top.Parent?.Rect ?? default, toPixels, Alpha: 1, IsGreyed: false, IsMasked: false), _window);
    }

    /// <summary>The topmost step that hides the whole window, and so all the steps before it; -1 when there is none.</summary>
    public int FindCover()
    {
        var index = Steps.Count - 1;
        while (index >= 0 && !IsCover(Steps[index]))
            index--;
        return index;
    }

    private bool IsCover(in DrawStep step)
    {
        if (step is not { Subject: Graphic { IsOpaque: true }, Alpha: >= 1, IsMasked: false, ToPixels: { M12: 0, M21: 0 } })
            return false;
        var covered = step.Rect.Transformed(step.ToPixels).Inflated(0.25f);
        return covered.Contains(_window.Min) && covered.Contains(_window.Max);
    }

    private void Add(Node node, in DrawStep parent, Rect view)
    {
        var group = node.TryGet<CanvasGroup>();
        var alpha = parent.Alpha * (group?.Alpha ?? 1);
        if (alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var step = new DrawStep(null, node.RectIn(parent.Rect), node.MatrixIn(parent.Rect) * parent.ToPixels,
            alpha, parent.IsGreyed || group is { IsGreyed: true }, parent.IsMasked);
        var isInView = step.Rect.Inflated(Overhang).Transformed(step.ToPixels).Overlaps(view);
        var mask = node.TryGet<Mask>();
        if (mask is not null && !isInView)
            return;

        for (var i = 0; isInView && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsVisible: true, FillAmount: > 0, HasInk: true } graphic)
                Steps.Add(step with { Subject = graphic });
        }
        if (mask is not null)
        {
            Steps.Add(step with { Subject = mask });
            (step, view) = (step with { IsMasked = true }, step.Rect.Transformed(step.ToPixels));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Add(node.Children[i], step, view);
        }
        if (mask is not null)
            Steps.Add(step);
    }
}
