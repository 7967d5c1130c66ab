namespace Velio.Engine;

/// <summary>The canvas and all that is on it: the loaded scene, and above it the objects kept across scene loads.</summary>
public sealed class Stage
{
    /// <summary>The part of the canvas that is always in view; a window of another shape shows more around it.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    private const int MaxLayoutPasses = 6;

    private readonly List<Component> _enabled = [];
    private readonly Dictionary<Node, int> _keptOrder = [];
    private bool _needsLayout;

    internal Stage()
    {
        Root = Node.RootOf(this);
        Scene = Root.AddChild(new Node("Scene").Fill());
        Kept = Root.AddChild(new Node("Kept").Fill());
        Resize(1280, 720);
    }

    public static Stage Current => GameHost.Current.Stage;

    public Node Root { get; }

    /// <summary>The parent of the loaded scene's root objects.</summary>
    public Node Scene { get; }

    public string SceneName { get; private set; } = "";
    public Vector2 PixelSize { get; private set; }
    public float PixelsPerUnit { get; private set; }

    /// <summary>The canvas in units: at least <see cref="DesignSize"/> each way.</summary>
    public Vector2 Size => Root.SizeDelta;

    /// <summary>The part of the window that is free of notches, in pixels from its bottom-left corner.</summary>
    public Rect SafeArea { get; set; }

    /// <summary>True when something changed since the last picture was drawn.</summary>
    public bool NeedsRedraw { get; set; } = true;

    public event Action? SceneChanged;

    private Node Kept { get; }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        PixelsPerUnit = Math.Min(PixelSize.X / DesignSize.X, PixelSize.Y / DesignSize.Y);
        SafeArea = new Rect(Vector2.Zero, PixelSize);
        Root.SizeDelta = PixelSize / PixelsPerUnit;
        Invalidate(layout: true);
    }

    /// <summary>A window pixel, counted from the top-left corner, as a point of the canvas.</summary>
    public Vector2 PixelToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>A point of the canvas as a screen point: pixels from the bottom-left corner.</summary>
    public Vector2 CanvasToScreen(Vector2 point) => point * PixelsPerUnit + PixelSize / 2;

    /// <summary>Keeps an object across scene loads, above the scene; among kept objects a higher order is on top.</summary>
    public Node Keep(Node node, int order = 0)
    {
        if (!_keptOrder.TryAdd(node, order))
            return node;
        node.SetParent(Kept);
        node.SiblingIndex = Kept.Children.Count(other => other != node && _keptOrder[other] <= order);
        return node;
    }

    /// <summary>The first <typeparamref name="T"/> among the loaded objects, the kept ones first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        Kept.GetAll<T>(includeInactive).Concat(Scene.GetAll<T>(includeInactive)).FirstOrDefault();

    /// <summary>Replaces the loaded scene.</summary>
    public void Show(string sceneName, IEnumerable<Node> roots)
    {
        foreach (var root in Scene.Children.ToList())
            root.Destroy();
        SceneName = sceneName;
        SceneChanged?.Invoke();
        // The roots join while the scene is off, so that every creation hook finds the whole scene in place.
        Scene.SetActive(false);
        foreach (var root in roots)
            root.SetParent(Scene);
        Scene.SetActive(true);
    }

    /// <summary>Brings sizes and places up to date now, instead of at the end of the frame.</summary>
    public void UpdateLayout()
    {
        for (var pass = 0; _needsLayout && pass < MaxLayoutPasses; pass++)
        {
            _needsLayout = false;
            LayoutPass.Run(Root);
        }
    }

    internal void Invalidate(bool layout)
    {
        NeedsRedraw = true;
        _needsLayout |= layout;
    }

    internal void List(Component component)
    {
        if (!component.IsListed)
            _enabled.Add(component);
        component.IsListed = true;
    }

    internal void UpdateComponents()
    {
        for (var i = 0; i < _enabled.Count; i++)
        {
            if (_enabled[i].IsEnabled)
                _enabled[i].Update();
        }
        _enabled.RemoveAll(static component => !(component.IsListed = component.IsEnabled));
    }
}
