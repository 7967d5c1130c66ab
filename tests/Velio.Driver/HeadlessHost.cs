using System.Diagnostics;

namespace Velio.Driver;

/// <summary>A step of a scripted play that could not be carried out.</summary>
public sealed class DriverException(string message) : Exception(message)
{
    /// <summary>The game itself logged an error, whatever the step was.</summary>
    public bool IsLoggedError { get; init; }
}

/// <summary>
/// A host without a window, in which time passes only when asked. Use it from one thread, without <c>await</c>.
/// An error in the log that was not expected fails the next step.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(60);

    private readonly TempFolder? _ownFolder;
    private readonly List<string> _expectedErrors = [];
    private readonly Queue<string> _unexpectedErrors = new();

    /// <param name="dataFolder">A folder that outlives this host, for a restart; by default a fresh one.</param>
    /// <param name="seed">The same seed and steps give the same game.</param>
    /// <param name="assetFolder">By default the shipped assets.</param>
    public HeadlessHost(string? dataFolder = null, int seed = 1, string? assetFolder = null)
    {
        DataFolder = dataFolder ?? (_ownFolder = new TempFolder()).Path;
        Platform = new FakePlatform(Path.Combine(DataFolder, "Pictures"));
        Host = new GameHost(new HostOptions
        {
            AssetFolder = assetFolder ?? Repository.Assets,
            DataFolder = DataFolder,
            WallClock = WallClock,
            Seed = seed,
            Log = Record,
        });
        Host.Provide<IPlatform>(Platform);
        Host.Provide<IWebTransport>(Network);
        Host.Provide<IVideoDecoder>(Video);
        Host.Provide<ICameraService>(Camera);
    }

    public GameHost Host { get; }
    public Stage Stage => Host.Stage;
    public string DataFolder { get; }
    public ManualClock WallClock { get; } = new();
    public FakePlatform Platform { get; }
    public TappedNetwork Network { get; } = new();
    public FakeVideo Video { get; } = new();
    public FakeCamera Camera { get; } = new();
    public List<(LogLevel Level, string Message)> LogLines { get; } = [];
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Runs each piece of the game's own work, a frame or a pointer's event, so that a tool can measure it.</summary>
    public Action<Action> RunGame { get; set; } = work => work();

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    public bool HasLogged(string part) => LogLines.Exists(line => line.Message.Contains(part));

    /// <summary>Plays one frame. Real requests and other background work take no game time.</summary>
    public void Step()
    {
        // After a test class's constructor, the test runner puts in a context that would wait for ever for an unanswered request.
        SynchronizationContext.SetSynchronizationContext(Host.MainThread);
        var waited = Stopwatch.GetTimestamp();
        for (var spinner = default(SpinWait); Host.MainThread.HasBackgroundWork; spinner.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(waited) > BackgroundPatience)
                throw new DriverException("Background work did not finish.");
        }
        WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        RunGame(() => Host.Tick(FrameSeconds));
        Stepped?.Invoke();
        ThrowOnUnexpectedError();
    }

    public void Wait(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;)
            Step();
    }

    /// <summary>Plays until the condition holds, for at most <paramref name="within"/> seconds of game time.</summary>
    public void Until(Func<bool> condition, float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.Time + within; !condition(); Step())
        {
            if (Clock.Time > end)
                throw new DriverException($"After {within} s, still not: {what}\n{RecentLog()}");
        }
    }

    /// <summary>Plays until a task of the game has ended, and gives its result.</summary>
    public T Await<T>(Task<T> task, float within = 30)
    {
        Await((Task)task, within);
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task, float within = 30)
    {
        Until(() => task.IsCompleted, within);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Puts an object into the loaded scene.</summary>
    public Node Add(Node node) => Stage.Scene.AddChild(node);

    public virtual void Dispose()
    {
        Host.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnUnexpectedError();
    }

    private string RecentLog() => string.Join('\n', LogLines.TakeLast(8).Select(line => $"  {line.Level}: {line.Message}"));

    private void Record(LogLevel level, string message)
    {
        LogLines.Add((level, message));
        if (level == LogLevel.Error && !_expectedErrors.Exists(message.Contains))
            _unexpectedErrors.Enqueue(message);
    }

    private void ThrowOnUnexpectedError()
    {
        if (_unexpectedErrors.Count == 0)
            return;
        var errors = string.Join('\n', _unexpectedErrors);
        _unexpectedErrors.Clear();
        throw new DriverException($"The game logged an error:\n{errors}") { IsLoggedError = true };
    }
}
