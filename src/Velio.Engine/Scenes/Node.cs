namespace Velio.Engine;

/// <summary>Builds a fresh copy of an object each time it is called.</summary>
public delegate Node Template();

/// <summary>A scene object: a named, anchored rectangle with components and children, inert until it joins the stage.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the object is on the stage and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null || Parent == Stage?.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Invalidate(layout: true);
        }
    }

    internal Stage? Stage { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Adds a last child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var (position, size) = keepWorldPosition ? (WorldPosition, Size) : default;
        Invalidate(layout: true);
        Parent?._children.Remove(this);
        (Parent, LayoutSlot) = (parent, null);
        parent._children.Add(this);
        if (keepWorldPosition)
        {
            Size = size;
            WorldPosition = position;
        }
        if (Stage is null && parent.Stage is { } stage)
        {
            Visit(node => node.Stage = stage);
            VisitComponents(static component => component.Cache());
        }
        RefreshActivity();
        Invalidate(layout: true);
    }

    /// <summary>Adds a component and returns it.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (Stage is not null)
            component.Cache();
        if (IsActiveInHierarchy)
            component.Enable();
        Invalidate(layout: true);
        return component;
    }

    /// <summary>Removes the object and all below it at once; their routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Visit(static node => node.IsDestroyed = true);
        VisitComponents(static component => component.Destroy());
        Parent?._children.Remove(this);
        Parent = null;
        // The history and the like keep screens of a scene that has gone: they must not keep its whole tree too.
        Visit(static node => node._children.Clear());
    }

    public override string ToString() => Path;

    internal static Node RootOf(Stage stage) => new("Stage") { Stage = stage, IsActiveInHierarchy = true };

    internal void Detach(Component component) => _components.Remove(component);

    internal void Invalidate(bool layout)
    {
        if (IsActiveInHierarchy)
            Stage!.Invalidate(layout);
    }

    private void RefreshActivity()
    {
        var active = IsActive && Parent is { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy)
            return;
        Stage!.Invalidate(layout: true);
        List<Component> touched = [];
        SpreadActivity(active, touched);
        // Hooks may switch objects on and off, so each component is checked again when its turn comes.
        foreach (var component in touched)
        {
            if (component.Node.IsActiveInHierarchy)
                component.Create();
            else
                component.Disable();
        }
        foreach (var component in touched)
        {
            if (component.Node.IsActiveInHierarchy)
                component.Enable();
        }
    }

    private void SpreadActivity(bool active, List<Component> touched)
    {
        IsActiveInHierarchy = active;
        foreach (var child in _children)
        {
            if (child.IsActive)
                child.SpreadActivity(active, touched);
        }
        touched.AddRange(_components);
    }

    /// <summary>Visits the subtree, children before their parent.</summary>
    private void Visit(Action<Node> action)
    {
        foreach (var child in _children)
            child.Visit(action);
        action(this);
    }

    private void VisitComponents(Action<Component> action)
    {
        List<Component> all = [];
        Visit(node => all.AddRange(node._components));
        all.ForEach(action);
    }
}
