namespace Velio.Engine;

/// <summary>A piece of behaviour or appearance carried by a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private bool _isCached;
    private bool _isCreated;
    private bool _hasStarted;
    private bool _hasRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Starts a timed routine, running its first step at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Node.IsActiveInHierarchy && !IsDestroyed)
        {
            _hasRoutines = true;
            return GameHost.Current.Routines.Start(this, steps);
        }
        Log.Warning($"A routine cannot start on the inactive object {Node.Path}.");
        var stopped = new Routine(this, steps);
        stopped.Stop();
        return stopped;
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            GameHost.Current.Routines.StopAll(this);
        _hasRoutines = false;
    }

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove()
    {
        Destroy();
        Node.Detach(this);
    }

    /// <summary>Runs the first time the object is active on the stage, after the same hook of its active descendants.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while the object is active.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Stores a value that changes the picture.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.Invalidate(layout: false);
        return true;
    }

    /// <summary>Stores a value that changes sizes or places.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        if (!Repaint(ref field, value))
            return false;
        Node?.Invalidate(layout: true);
        return true;
    }

    internal void Cache()
    {
        if (_isCached)
            return;
        _isCached = true;
        if (this is ICacheComponent withParts)
            Log.Guard(withParts, static component => component.CacheComponents());
    }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void Enable()
    {
        Create();
        if (IsEnabled || IsDestroyed || !Node.IsActiveInHierarchy)
            return;
        IsEnabled = true;
        Node.Stage!.List(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void Update()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
        if (IsEnabled)
            Log.Guard(this, static component => component.OnUpdate());
    }

    internal void Disable()
    {
        StopAllRoutines();
        if (!IsEnabled)
            return;
        IsEnabled = false;
        Log.Guard(this, static component => component.OnDisable());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        Disable();
        IsDestroyed = true;
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
