namespace Velio.AudioTool.Signal;

/// <summary>Sound in memory: interleaved samples from -1 to 1.</summary>
public sealed record Wave(float[] Samples, int Channels, int Rate = Wave.FullRate)
{
    public const int FullRate = 44100;

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    public double Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Wave Silence(double seconds, int channels) =>
        new(new float[(int)Math.Round(seconds * FullRate) * channels], channels);

    /// <summary>Mixes another wave in. What runs past the end wraps to the start, as it is heard when a loop repeats.</summary>
    public void Add(Wave other, double atSeconds = 0, double gain = 1)
    {
        var offset = (int)Math.Round(atSeconds * Rate) * Channels;
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[(offset + i) % Samples.Length] += (float)(other.Samples[i] * gain);
    }

    public Wave ToMono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())], 1, Rate);

    /// <summary>Brought to a loudness in LUFS, with the few peaks that would then come near clipping rounded off.</summary>
    public Wave Levelled(double loudness)
    {
        var gain = Gain(loudness - Loudness.Of(this));
        return this with { Samples = Array.ConvertAll(Samples, sample => (float)Limit(sample * gain)) };
    }

    // The ceiling leaves room for the overshoot of lossy encoding.
    private static double Limit(double sample)
    {
        const double Knee = 0.5, Ceiling = 0.8;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
