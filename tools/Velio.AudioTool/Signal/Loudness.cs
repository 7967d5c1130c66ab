/*
 * Measures how loud a wave sounds, as one number that mixing and levelling compare with a target.
 * Of filters each channel, adds up its power in short blocks, drops the silent and much quieter
 * blocks, and converts the average of the rest to decibels.
 */
namespace Velio.AudioTool.Signal;

/// <summary>Loudness as the ear judges it, in LUFS: close to ITU-R BS.1770, with blocks short enough to suit a click.</summary>
public static class Loudness
{
    private const double BlockSeconds = 0.15;
    private const double SilentPower = 1e-10;
    private const double PauseFraction = 0.1;

    public static double Of(Wave wave)
    {
        var blockFrames = (int)(BlockSeconds * wave.Rate);
        // The extra block takes the frames left over, so a sound shorter than one block still has
        // a place.
        var powers = new double[wave.Frames / blockFrames + 1];
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            // The filters remember their last value, so each channel needs its own pair.
            var rumble = new OnePole(75, wave.Rate);
            var body = new OnePole(1900, wave.Rate);
            for (var frame = 0; frame < wave.Frames; frame++)
            {
                double sample = wave.Samples[frame * wave.Channels + channel];
                sample -= rumble.Next(sample);
                // Adds back 0.66 of what lies above the low-pass, which lifts high frequencies by
                // up to 1.66 times, about 4.4 decibels.
                sample += 0.66 * (sample - body.Next(sample));
                powers[frame / blockFrames] += sample * sample / blockFrames;
            }
        }

        var sounding = powers.Where(power => power > SilentPower).ToList();
        if (sounding.Count == 0)
            throw new InvalidDataException("The sound is silent.");

        // Blocks at or below a tenth of the average, 10 decibels under it, count as pauses, so
        // gaps do not make a sound measure quieter.
        var gate = sounding.Average() * PauseFraction;
        return 10 * Math.Log10(sounding.Where(power => power > gate).Average()) - 0.691;
    }

    /// <summary>A gentle low-pass filter.</summary>
    private sealed class OnePole(double hertz, int rate)
    {
        private readonly double _follow = 1 - Math.Exp(-Math.Tau * hertz / rate);
        private double _value;

        public double Next(double sample) => _value += _follow * (sample - _value);
    }
}
