namespace Velio.Interface.Lists;

/// <summary>One pooled entry of a list, showing one record at a time.</summary>
public interface IListObject<T>
{
    /// <summary>Called once, when the entry joins the pool.</summary>
    void Create();

    void Setup(T data);

    void DisableElement();

    void EnableElement();

    T GetObject();

    Node GetSceneObject();
}

/// <summary>The usual entry: it keeps its record, and is shown and hidden with its object.</summary>
public abstract class ListEntry<T> : Component, IListObject<T>
{
    protected T Data { get; private set; } = default!;

    public virtual void Create()
    {
    }

    public void Setup(T data)
    {
        Data = data;
        Show(data);
    }

    public virtual void DisableElement() => Node.SetActive(false);

    public virtual void EnableElement() => Node.SetActive(true);

    public T GetObject() => Data;

    public Node GetSceneObject() => Node;

    protected abstract void Show(T data);
}

/// <summary>Where a list's entries live and how missing and unused ones are treated.</summary>
public readonly record struct ListControllerConfig(
    Template? Template, Node Root, bool AutoCreate = true, bool DisableNonUsingComponents = true);

/// <summary>Shows records in a pool of entries that only grows.</summary>
public sealed class ListController<T>(ListControllerConfig config)
{
    private readonly List<IListObject<T>> _components = [];

    /// <summary>Takes the entries that the layout has placed under the root into the pool.</summary>
    public void CacheComponents()
    {
        foreach (var child in config.Root.Children.ToList())
        {
            if (child.TryGet<IListObject<T>>() is { } entry)
                Pool(entry);
        }
    }

    /// <summary>Records for which there is no entry, and none may be created, are left out.</summary>
    public void RenderList(IReadOnlyCollection<T>? dataToRender)
    {
        if (dataToRender is null)
            return;
        if (config.DisableNonUsingComponents)
            _components.ForEach(entry => entry.DisableElement());
        if (dataToRender.Count == 0)
            return;
        while (config.AutoCreate && _components.Count < dataToRender.Count)
            Pool(config.Root.AddChild(config.Template!()).Get<IListObject<T>>());
        if (_components.Count == 0)
            CacheComponents();
        foreach (var (entry, item) in _components.Zip(dataToRender))
        {
            entry.Setup(item);
            entry.EnableElement();
        }
    }

    public Node GetFirstElement() => _components[0].GetSceneObject();

    /// <summary>The whole pool, in use or not.</summary>
    public IReadOnlyList<IListObject<T>> GetObjects() => _components;

    private void Pool(IListObject<T> entry)
    {
        entry.Create();
        _components.Add(entry);
    }
}
