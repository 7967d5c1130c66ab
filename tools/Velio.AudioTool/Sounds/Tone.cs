/*
 * Computes the samples of one tone. Render picks a recipe by timbre: Strike sums decaying sine
 * overtones, Breathe filters noise. Both hand Sample a function from progress, 0 to just under 1,
 * to a value, and take the gliding pitch from HertzAt. These functions carry state from one sample
 * to the next, so Sample must call them once per frame and in order.
 */
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Sounds;

/// <summary>One layer of a sound effect: a timbre that glides from one frequency to another and dies away.</summary>
public sealed record Tone(string Timbre, double Start, double Length, double FromHertz, double ToHertz, double Gain)
{
    private const double AttackSeconds = 0.004;

    public Wave Render() => Timbre switch
    {
        "drop" => Strike(new Partial(1, 1, 4), new Partial(2, 0.08, 8)),
        "wood" => Strike(new Partial(1, 1, 5), new Partial(2, 0.2, 9), new Partial(4, 0.25, 16), new Partial(9.2, 0.04, 40)),
        "bell" => Strike(new Partial(1, 1, 4), new Partial(2, 0.25, 7), new Partial(3, 0.08, 11), new Partial(5.4, 0.03, 24)),
        "reed" => Strike(new Partial(1, 1, 1), new Partial(2, 0.35, 1.5), new Partial(3, 0.3, 2), new Partial(4, 0.08, 3)),
        "air" => Breathe(),
        _ => throw new FormatException($"There is no timbre '{Timbre}'."),
    };

    private Wave Strike(params Partial[] partials)
    {
        var phase = 0.0;
        return Sample(progress =>
        {
            // Adding up small phase steps keeps the sine unbroken while the frequency glides.
            phase += Math.Tau * HertzAt(progress) / Wave.FullRate;
            var attack = Math.Min(1, progress * Length / AttackSeconds);
            // The attack is timed in seconds to avoid a click, while release and decay follow
            // progress, so a longer tone fades more slowly. The release is still 0.94 halfway and
            // reaches 0 at the end, whatever the overtones' decay.
            var release = 1 - Math.Pow(progress, 4);
            return attack * release * partials.Sum(p => p.Gain * Math.Exp(-p.Decay * progress) * Math.Sin(phase * p.Ratio));
        });
    }

    // Noise through a resonant filter that follows the glide, swelling and fading.
    private Wave Breathe()
    {
        const double Damping = 0.6;
        // The fixed seed gives the same noise on each run.
        var noise = new Random(1);
        double low = 0, band = 0, smoothed = 0;
        return Sample(progress =>
        {
            var tuning = 2 * Math.Sin(Math.PI * HertzAt(progress) / Wave.FullRate);
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            // The swell starts and ends at zero and peaks where progress to the power 0.7 is 0.5,
            // at about 0.37 of the length.
            return 3 * smoothed * Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.7)), 2);
        });
    }

    /// <summary>
    /// The glide is even in pitch, not in hertz: from 220 to 880, halfway is 440.
    /// </summary>
    private double HertzAt(double progress) => FromHertz * Math.Pow(ToHertz / FromHertz, progress);

    private Wave Sample(Func<double, double> valueAt)
    {
        var wave = Wave.Silence(Length, channels: 1);
        for (var i = 0; i < wave.Frames; i++)
            wave.Samples[i] = (float)(Gain * valueAt((double)i / wave.Frames));
        return wave;
    }

    /// <summary>An overtone: its frequency against the note's, its strength, and how fast it fades.</summary>
    private readonly record struct Partial(double Ratio, double Gain, double Decay);
}
