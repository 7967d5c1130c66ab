namespace Velio.Desktop;

/// <summary>A video's sound on its way from the decoder to the mixer. It waits or skips to stay with the picture.</summary>
internal sealed class Soundtrack : ISampleSource
{
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;
    private const int Capacity = 2 * SamplesPerSecond;

    /// <summary>How far sound and picture may part: more than a frame and a block of sound, less than a viewer minds.</summary>
    private const int Tolerance = SamplesPerSecond / 10;

    private readonly Queue<float> _samples = [];
    private readonly Lock _gate = new();
    private long _passed;
    private long _due;
    private bool _isPlaying;

    public bool IsFull
    {
        get
        {
            lock (_gate)
                return _samples.Count >= Capacity;
        }
    }

    public double SecondsDecoded { get; private set; }

    public void Add(ReadOnlySpan<float> samples)
    {
        lock (_gate)
        {
            foreach (var sample in samples)
                _samples.Enqueue(sample);
            SecondsDecoded = (double)(_passed + _samples.Count) / SamplesPerSecond;
        }
    }

    /// <summary>Tells where the picture is. Sound that was left behind is dropped, as all of it is without a device.</summary>
    public void Follow(double seconds, bool isPlaying)
    {
        lock (_gate)
        {
            (_due, _isPlaying) = ((long)(seconds * Mixer.SampleRate) * Mixer.Channels, isPlaying);
            if (_due - _passed <= Tolerance)
                return;
            while (_passed < _due && _samples.TryDequeue(out _))
                _passed++;
        }
    }

    public int Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (var i = 0; _isPlaying && i < buffer.Length && _passed < _due + Tolerance; i++, _passed++)
            {
                if (!_samples.TryDequeue(out buffer[i]))
                    break;
            }
        }
        return buffer.Length;
    }

    public void Dispose()
    {
    }
}
