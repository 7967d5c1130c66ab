namespace Velio.Engine;

public sealed partial class Node
{
    /// <summary>The root object of the scene, or the kept object, that this one belongs to.</summary>
    public Node SceneRoot => Parent is null || (Stage is not null && Parent.Parent == Stage.Root) ? this : Parent.SceneRoot;

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, if any.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in drawing order.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in DepthFirst(includeInactive))
        {
            foreach (var component in node._components)
            {
                if (component is T match)
                    yield return match;
            }
        }
    }

    /// <summary>The first object of that name, active or not, breadth first from this one.</summary>
    public Node? TryFind(string name) => BreadthFirst().FirstOrDefault(node => node.Name == name);

    public Node Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"{Path} has no child \"{name}\".");

    public T Find<T>(string name) where T : class => Find(name).Get<T>();

    public Node? DirectChild(string name) => _children.Find(child => child.Name == name);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerable<Node> BreadthFirst()
    {
        var queue = new Queue<Node>([this]);
        while (queue.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node._children)
                queue.Enqueue(child);
        }
    }

    public IEnumerable<Node> DepthFirst(bool includeInactive = false)
    {
        var stack = new Stack<Node>([this]);
        while (stack.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].IsActive)
                    stack.Push(node._children[i]);
            }
        }
    }
}
