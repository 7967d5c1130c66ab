using System.Numerics;
using System.Runtime.InteropServices;

namespace Velio.Engine;

/// <summary>A supply of interleaved stereo samples at <see cref="Mixer.SampleRate"/>, read on the audio thread.</summary>
public interface ISampleSource : IDisposable
{
    /// <summary>Fills as much of the buffer as it can and returns the number of samples; fewer than asked ends it.</summary>
    int Read(Span<float> buffer);
}

/// <summary>One sound in the mix.</summary>
public sealed class Voice(ISampleSource source)
{
    public float Gain { get; set; } = 1;
    public bool IsStopped { get; private set; }

    internal ISampleSource Source => source;
    internal float? LastGain { get; set; }

    public void Stop() => IsStopped = true;
}

/// <summary>Adds up the playing voices. A host with a sound device provides one and pulls its output.</summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 32;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private float[] _scratch = [];

    public void Add(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count < MaxVoices)
                _voices.Add(voice);
            else
                voice.Source.Dispose();
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (_scratch.Length < output.Length)
            _scratch = new float[output.Length];
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].IsStopped && MixIn(_voices[i], output))
                    continue;
                _voices[i].Stop();
                _voices[i].Source.Dispose();
                _voices.RemoveAt(i);
            }
        }
        Clip(output);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _voices.ForEach(voice => voice.Source.Dispose());
            _voices.Clear();
        }
    }

    private static void Clip(Span<float> output)
    {
        var (low, high) = (new Vector<float>(-1), new Vector<float>(1));
        var whole = output.Length - output.Length % Vector<float>.Count;
        foreach (ref var block in MemoryMarshal.Cast<float, Vector<float>>(output[..whole]))
            block = Vector.Min(Vector.Max(block, low), high);
        foreach (ref var sample in output[whole..])
            sample = Math.Clamp(sample, -1, 1);
    }

    private bool MixIn(Voice voice, Span<float> output)
    {
        var count = voice.Source.Read(_scratch.AsSpan(0, output.Length));
        // The gain glides across the buffer: a step would click.
        var (gain, target) = (voice.LastGain ?? voice.Gain, voice.Gain);
        if (gain == target)
            AddScaled(_scratch.AsSpan(0, count), output, gain);
        else
        {
            var step = (target - gain) / output.Length;
            for (var i = 0; i < count; i++)
                output[i] += _scratch[i] * (gain += step);
        }
        voice.LastGain = target;
        return count == output.Length;
    }

    /// <summary>Most of the time a voice plays at a steady gain, which a few wide additions can apply.</summary>
    private static void AddScaled(ReadOnlySpan<float> samples, Span<float> output, float gain)
    {
        var whole = samples.Length - samples.Length % Vector<float>.Count;
        var from = MemoryMarshal.Cast<float, Vector<float>>(samples[..whole]);
        var to = MemoryMarshal.Cast<float, Vector<float>>(output[..whole]);
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (var i = whole; i < samples.Length; i++)
            output[i] += samples[i] * gain;
    }
}
