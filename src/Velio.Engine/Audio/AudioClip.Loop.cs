using System.Runtime.InteropServices;
using NVorbis;

namespace Velio.Engine;

public sealed partial class AudioClip
{
    /// <summary>
    /// A looping tune. It streams while a worker decodes it once, and then plays from the decoded samples: decoding it again
    /// on every round costs about half a percent of a core for as long as the music plays. A tune in another format keeps
    /// streaming.
    /// </summary>
    private sealed class Loop : ISampleSource
    {
        private readonly string _file;
        private readonly Decoder _stream;
        private readonly CancellationTokenSource _stop = new();
        private Task<Tune?>? _decoding;
        private Tune? _tune;
        private long _played;
        private bool _isStreaming;

        public Loop(string file) => (_file, _stream) = (file, new Decoder(file, loops: true));

        /// <summary>Nothing is decoded before the first read: without a sound device nothing reads.</summary>
        public int Read(Span<float> buffer)
        {
            _decoding ??= Task.Run(() => Tune.Decode(_file, _stop.Token));
            if (_tune is null && !_isStreaming && _decoding.IsCompleted)
                Adopt(_decoding.IsCompletedSuccessfully ? _decoding.Result : null);
            if (_tune is { } tune)
            {
                _played = tune.Read(buffer, _played);
                return buffer.Length;
            }
            var count = _stream.Read(buffer);
            _played += count;
            return count;
        }

        /// <summary>Whoever finishes last of the worker and the player lets go of the decoded tune.</summary>
        public void Dispose()
        {
            _stop.Cancel();
            _stream.Dispose();
            _decoding?.ContinueWith(decoded => decoded.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        private void Adopt(Tune? tune)
        {
            (_tune, _isStreaming) = (tune, tune is null);
            if (tune is null)
                return;
            _played %= tune.Length;
            _stream.Dispose();
        }
    }

    /// <summary>
    /// A whole tune as 16-bit stereo samples, held outside the managed heap so that it goes when the tune does.
    /// </summary>
    private sealed unsafe class Tune : IDisposable
    {
        private const float Scale = short.MaxValue;

        private short* _samples;

        private Tune(long length)
        {
            _samples = (short*)NativeMemory.Alloc((nuint)length, sizeof(short));
            Length = length;
        }

        public long Length { get; }

        /// <summary>Null for a tune that is not at the mixer's rate in stereo, cannot be read, or is no longer wanted.</summary>
        public static Tune? Decode(string file, CancellationToken stop)
        {
            try
            {
                using var reader = new VorbisReader(file) { ClipSamples = false };
                var length = reader.TotalSamples * reader.Channels;
                if (reader.SampleRate != Mixer.SampleRate || reader.Channels != Mixer.Channels || length <= 0)
                    return null;
                var tune = new Tune(length);
                if (tune.Fill(reader, stop))
                    return tune;
                tune.Dispose();
            }
            catch (Exception exception) when (IsDamage(exception))
            {
            }
            return null;
        }

        /// <summary>Fills the buffer from <paramref name="from"/> on, round and round; returns where to go on.</summary>
        public long Read(Span<float> buffer, long from)
        {
            for (var i = 0; i < buffer.Length; i++, from = from + 1 == Length ? 0 : from + 1)
                buffer[i] = _samples[from] / Scale;
            return from;
        }

        public void Dispose()
        {
            NativeMemory.Free(_samples);
            _samples = null;
        }

        private bool Fill(VorbisReader reader, CancellationToken stop)
        {
            var block = new float[Decoder.BlockSamples];
            long written = 0;
            for (int count; written < Length && (count = reader.ReadSamples(block, 0, block.Length)) > 0; written += count)
            {
                if (stop.IsCancellationRequested)
                    return false;
                count = (int)Math.Min(count, Length - written);
                for (var i = 0; i < count; i++)
                    _samples[written + i] = (short)Math.Clamp(MathF.Round(block[i] * Scale), short.MinValue, short.MaxValue);
            }
            return written == Length;
        }
    }
}
