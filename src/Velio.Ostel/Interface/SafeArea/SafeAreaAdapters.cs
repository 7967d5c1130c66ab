namespace Velio.UI;

/// <summary>Fits its object to the safe area while it is enabled.</summary>
public abstract class SafeAreaAdapter : Component
{
    // The canvas whose units the insets are turned into: there is one, the stage's.
    private Node _scaleReferenceCanvas = null!;

    public void RefreshPanel(Rect safeArea)
    {
        var screen = Stage.Current.PixelSize;
        var unitsPerPixel = _scaleReferenceCanvas.Size / screen;
        var conforms = new Vector2(ConformsX ? 1 : 0, ConformsY ? 1 : 0);
        var low = safeArea.Min * conforms * unitsPerPixel;
        var high = (screen - safeArea.Max) * conforms * unitsPerPixel;
        Apply(new Insets(low.X, high.Y, high.X, low.Y));
    }

    /// <summary>Whether the left and right insets count; when not, the safe area spans the screen's width.</summary>
    protected virtual bool ConformsX => true;

    /// <summary>Whether the bottom and top insets count; when not, the safe area spans the screen's height.</summary>
    protected virtual bool ConformsY => true;

    /// <param name="unsafeEdges">How much of each edge of the canvas is not safe, in canvas units.</param>
    protected abstract void Apply(Insets unsafeEdges);

    protected override void OnCreate() => _scaleReferenceCanvas = Stage.Current.Root;

    protected override void OnEnable()
    {
        SafeAreaDetection.OnSafeAreaChanged += RefreshPanel;
        RefreshPanel(SafeAreaDetection.StoredSafeArea);
    }

    protected override void OnDisable() => SafeAreaDetection.OnSafeAreaChanged -= RefreshPanel;
}

/// <summary>An adapter that a layout may tell to keep to the safe area along one axis only.</summary>
public abstract class ConformingSafeAreaAdapter : SafeAreaAdapter
{
    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;

    protected override bool ConformsX => ConformX;

    protected override bool ConformsY => ConformY;
}

/// <summary>Moves its anchors onto the safe area.</summary>
public sealed class SafeAreaPanel : ConformingSafeAreaAdapter
{
    protected override void Apply(Insets unsafeEdges)
    {
        var min = new Vector2(unsafeEdges.Left, unsafeEdges.Bottom) / Stage.Current.Size;
        var max = Vector2.One - new Vector2(unsafeEdges.Right, unsafeEdges.Top) / Stage.Current.Size;
        if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
            (Node.AnchorMin, Node.AnchorMax) = (min, max);
    }
}

/// <summary>Keeps its designed margins, and moves each edge in by the inset on that side.</summary>
public sealed class SafeAreaElementWithOffsets : ConformingSafeAreaAdapter
{
    private Vector2 _originalOffsetMin;
    private Vector2 _originalOffsetMax;

    protected override void OnCreate()
    {
        base.OnCreate();
        (_originalOffsetMin, _originalOffsetMax) = (Node.OffsetMin, Node.OffsetMax);
    }

    protected override void Apply(Insets unsafeEdges)
    {
        Node.OffsetMin = _originalOffsetMin + new Vector2(unsafeEdges.Left, unsafeEdges.Bottom);
        Node.OffsetMax = _originalOffsetMax - new Vector2(unsafeEdges.Right, unsafeEdges.Top);
    }
}

/// <summary>A bar pinned to an edge, which grows by the inset on that edge.</summary>
public sealed class SafeAreaGrowingBorderElement : ConformingSafeAreaAdapter
{
    private Vector2 _originalSizeDelta;

    protected override void OnCreate()
    {
        base.OnCreate();
        _originalSizeDelta = Node.SizeDelta;
    }

    protected override void Apply(Insets unsafeEdges) => Node.SizeDelta = _originalSizeDelta + new Vector2(
        Node.Pivot.X >= 1 ? unsafeEdges.Right : unsafeEdges.Left,
        Node.Pivot.Y >= 1 ? unsafeEdges.Top : unsafeEdges.Bottom);
}

/// <summary>Adds the insets, in whole units, to the padding of its layout group.</summary>
public sealed class SafeAreaLayoutGroup : SafeAreaAdapter
{
    private Insets _basePaddings;
    private LayoutGroup _controlledLayoutGroup = null!;

    public bool PadLeft { get; init; } = true;
    public bool PadRight { get; init; } = true;
    public bool PadTop { get; init; } = true;
    public bool PadBottom { get; init; } = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _controlledLayoutGroup = Node.Get<LayoutGroup>();
        _basePaddings = _controlledLayoutGroup.Padding;
    }

    protected override void Apply(Insets unsafeEdges) => _controlledLayoutGroup.Padding = new Insets(
        _basePaddings.Left + (PadLeft ? (int)unsafeEdges.Left : 0),
        _basePaddings.Top + (PadTop ? (int)unsafeEdges.Top : 0),
        _basePaddings.Right + (PadRight ? (int)unsafeEdges.Right : 0),
        _basePaddings.Bottom + (PadBottom ? (int)unsafeEdges.Bottom : 0));
}
