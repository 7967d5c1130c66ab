using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Velio.Tools.Benchmarks;

/// <summary>
/// The time on the wall, less what this thread spent queuing for a core where the system tells. Other programs on the
/// machine then count for little, while waits for a lock or for the collector count in full.
/// </summary>
internal sealed class WorkClock : IDisposable
{
    private const string Statistics = "/proc/thread-self/schedstat";

    private readonly SafeFileHandle? _statistics = File.Exists(Statistics) ? File.OpenHandle(Statistics) : null;

    public double Milliseconds
    {
        get
        {
            // The thread may be put in the queue between the two readings, which would then disagree.
            for (var queued = QueuedNanoseconds(); ; queued = QueuedNanoseconds())
            {
                var now = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
                if (queued == QueuedNanoseconds())
                    return now - queued / 1e6;
            }
        }
    }

    public void Dispose() => _statistics?.Dispose();

    private long QueuedNanoseconds()
    {
        if (_statistics is null)
            return 0;
        Span<byte> line = stackalloc byte[80];
        line = line[..RandomAccess.Read(_statistics, line, 0)];
        return long.Parse(line[(line.IndexOf((byte)' ') + 1)..line.LastIndexOf((byte)' ')]);
    }
}
