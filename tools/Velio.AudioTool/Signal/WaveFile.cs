using System.Runtime.InteropServices;
using NVorbis;
using Velio.AudioTool.Building;

namespace Velio.AudioTool.Signal;

/// <summary>Reads and writes sound files.</summary>
public static class WaveFile
{
    private const int MostSoftening = 3;

    /// <summary>Reads a scratch file of any format through an ffmpeg filter.</summary>
    public static Wave Read(string path, string filter, int channels, int rate = Wave.FullRate)
    {
        var raw = path + ".raw";
        Command.Ffmpeg(raw, ["-i", path, "-af", filter, .. RawFormat(channels, rate)]);
        return new Wave(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray(), channels, rate);
    }

    /// <summary>Reads with the game's own decoder.</summary>
    public static Wave ReadOgg(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new List<float>();
        var buffer = new float[reader.SampleRate * reader.Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));

        return new Wave([.. samples], reader.Channels, reader.SampleRate);
    }

    /// <summary>Writes Ogg Vorbis and returns it as the game will hear it.</summary>
    public static Wave WriteOgg(Wave wave, string path, int quality)
    {
        // The encoder now and then overshoots a sharp peak; a little softer, the same sound fits.
        for (var decibels = 0; decibels >= -MostSoftening; decibels--)
        {
            var gain = (float)Wave.Gain(decibels);
            var softened = wave with { Samples = Array.ConvertAll(wave.Samples, sample => sample * gain) };
            Command.Ffmpeg(path, [.. AsInput(softened, path + ".raw"), "-c:a", "libvorbis", "-q:a", $"{quality}"]);
            if (ReadOgg(path) is { Peak: < 0.99f } decoded)
                return decoded;
        }
        throw new InvalidDataException("The encoded sound clips.");
    }

    /// <summary>Writes the bare samples and gives the arguments with which ffmpeg reads them.</summary>
    public static string[] AsInput(Wave wave, string path)
    {
        File.WriteAllBytes(path, MemoryMarshal.AsBytes(wave.Samples.AsSpan()));
        return [.. RawFormat(wave.Channels, wave.Rate), "-i", path];
    }

    private static string[] RawFormat(int channels, int rate) => ["-f", "f32le", "-ac", $"{channels}", "-ar", $"{rate}"];
}
