namespace Velio.Engine;

/// <summary>One running game: its scene tree, its time and every piece of state behind the static services.</summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly GameHost? _outerHost = _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Starts a host on the calling thread, which is its main thread until the host is disposed.</summary>
    public GameHost(HostOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Stage = new Stage();
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static GameHost Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public HostOptions Options { get; }
    public Stage Stage { get; }
    public MainThreadContext MainThread { get; } = new();

    /// <summary>Raised at the very end of every frame.</summary>
    public event Action? FrameEnded;

    internal Random Random { get; }
    internal double Time { get; private set; }
    internal float DeltaTime { get; private set; }
    internal long Frame { get; private set; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use. Static services keep their state here.</summary>
    public static T State<T>() where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>The device or setting that was provided as <typeparamref name="T"/>, if any.</summary>
    public static T? Find<T>() where T : class => (T?)Current._services.GetValueOrDefault(typeof(T));

    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Hands the game a device or a setting. The host disposes it at its end.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    /// <summary>Advances the game by one frame of the given length.</summary>
    public void Tick(float seconds)
    {
        Frame++;
        Time += seconds;
        DeltaTime = seconds;
        MainThread.RunPending();
        Stage.UpdateComponents();
        Routines.Step();
        Tweens.Step(seconds);
        Stage.UpdateLayout();
        FrameEnded?.Invoke();
    }

    public void Dispose()
    {
        Stage.Root.Destroy();
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct().ToList())
            service.Dispose();
        _current = _outerHost;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
