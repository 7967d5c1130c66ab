using System.Collections.Concurrent;

namespace Velio.Engine;

/// <summary>Brings every <c>await</c> of the game back to the main thread, at the start of the next frame.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _pending = new();
    private int _backgroundJobs;

    /// <summary>Raised, on any thread, when there is something to run: a sleeping host wakes on it.</summary>
    public event Action? Posted;

    /// <summary>True while work started through <see cref="Offload"/> is running.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref _backgroundJobs) > 0;

    public override void Post(SendOrPostCallback d, object? state)
    {
        _pending.Enqueue((d, state));
        Posted?.Invoke();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs work on another thread. A headless host waits for it, so that game time does not race ahead.</summary>
    public Task<T> Offload<T>(Func<Task<T>> work)
    {
        var outcome = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _backgroundJobs);
        Task.Run(work).ContinueWith(finished =>
        {
            Post(_ => outcome.SetFromTask(finished), null);
            Interlocked.Decrement(ref _backgroundJobs);
        }, TaskScheduler.Default);
        return outcome.Task;
    }

    internal void RunPending()
    {
        // What is posted meanwhile waits for the next frame, so a task that keeps yielding cannot hang this one.
        for (var left = _pending.Count; left > 0 && _pending.TryDequeue(out var job); left--)
            Log.Guard(job, static job => job.Callback(job.State));
    }
}
