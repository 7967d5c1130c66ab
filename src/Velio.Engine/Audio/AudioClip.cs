using NVorbis;

namespace Velio.Engine;

/// <summary>An Ogg Vorbis asset, decoded as it plays; a short one, and a looping tune, are decoded once and kept.</summary>
public sealed partial class AudioClip
{
    private const float KeptSeconds = 1.5f;

    private readonly string _file;
    private float[]? _kept;
    private float? _seconds;

    private AudioClip(string file) => _file = file;

    public float Seconds => _seconds ??= Measure();

    /// <summary>The clip "<paramref name="path"/>.ogg" of the asset folder, or null when there is none.</summary>
    public static AudioClip? TryLoad(string path) => Assets.Locate($"{path}.ogg") is { } file ? new AudioClip(file) : null;

    public ISampleSource Open(bool loops = false) =>
        loops ? new Loop(_file) : Seconds > KeptSeconds ? new Decoder(_file, loops: false) : new Replay(this);

    private static bool IsDamage(Exception exception) => exception is ArgumentException or IOException or InvalidDataException;

    private float Measure()
    {
        try
        {
            return OggLength.Seconds(_file);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Error($"The sound {_file} cannot be read: {exception.Message}");
            return 0;
        }
    }

    private float[] DecodeAll()
    {
        using var decoder = new Decoder(_file, loops: false);
        var samples = new float[(int)(Math.Max(Seconds, 0) * Mixer.SampleRate) * Mixer.Channels];
        decoder.Read(samples);
        return samples;
    }

    /// <summary>Plays the kept samples, which the first playing decodes on the audio thread.</summary>
    private sealed class Replay(AudioClip clip) : ISampleSource
    {
        private int _next;

        public int Read(Span<float> buffer)
        {
            var rest = (clip._kept ??= clip.DecodeAll()).AsSpan(_next);
            var count = Math.Min(rest.Length, buffer.Length);
            rest[..count].CopyTo(buffer);
            _next += count;
            return count;
        }

        public void Dispose()
        {
        }
    }

    /// <summary>Decodes on the audio thread, and brings any rate and channel count to the mixer's.</summary>
    private sealed class Decoder(string file, bool loops) : ISampleSource
    {
        /// <summary>Most of a second: much of the cost of decoding is in fetching the decoder's tables again.</summary>
        public const int BlockSamples = 12_288 * 6;

        private float[] _block = [];
        private VorbisReader? _reader;
        private int _next;
        private int _count;
        private Vector2 _from;
        private Vector2 _to;
        private double _phase = 1;

        public int Read(Span<float> buffer)
        {
            try
            {
                return Resample(buffer);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                return 0;
            }
        }

        public void Dispose()
        {
            _reader?.Dispose();
            _reader = null;
        }

        /// <summary>The mixer clips the sum, so each sound need not be clipped as well.</summary>
        private VorbisReader OpenReader() => new(file) { ClipSamples = false };

        private int Resample(Span<float> buffer)
        {
            if (_reader is null)
                (_reader, _block) = (OpenReader(), new float[BlockSamples]);
            var (step, channels) = ((double)_reader.SampleRate / Mixer.SampleRate, _reader.Channels);
            if (step == 1 && channels == Mixer.Channels)
                return Copy(buffer);
            for (var i = 0; i < buffer.Length; i += Mixer.Channels, _phase += step)
            {
                for (; _phase >= 1; _phase--, _next += channels)
                {
                    if (_next >= _count && !Refill())
                        return i;
                    (_from, _to) = (_to, new Vector2(_block[_next], _block[_next + Math.Min(1, channels - 1)]));
                }
                var frame = Vector2.Lerp(_from, _to, (float)_phase);
                (buffer[i], buffer[i + 1]) = (frame.X, frame.Y);
            }
            return buffer.Length;
        }

        /// <summary>A file at the mixer's own rate and channel count needs no resampling.</summary>
        private int Copy(Span<float> buffer)
        {
            var written = 0;
            while (written < buffer.Length && (_next < _count || Refill()))
            {
                var count = Math.Min(_count - _next, buffer.Length - written);
                _block.AsSpan(_next, count).CopyTo(buffer[written..]);
                (_next, written) = (_next + count, written + count);
            }
            return written;
        }

        private bool Refill()
        {
            (_next, _count) = (0, _reader!.ReadSamples(_block, 0, _block.Length));
            if (_count == 0 && loops)
            {
                _reader.Dispose();
                _reader = OpenReader();
                _count = _reader.ReadSamples(_block, 0, _block.Length);
            }
            return _count > 0;
        }
    }
}
