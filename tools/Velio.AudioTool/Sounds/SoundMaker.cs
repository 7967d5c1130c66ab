/*
 * Renders sound effects from text, one tone or level setting to a line. Render collects the tones,
 * mixes them at their start times into one mono wave and levels the result, which Recipes then has
 * encoded as Ogg Vorbis. The final levelling means that a tone's own decibels only set its balance
 * against the other tones.
 */
using Velio.AudioTool.Building;
using Velio.AudioTool.Signal;
using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Sounds;

/// <summary>Synthesises the sound effects from their lists of tones.</summary>
public static class SoundMaker
{
    private const double StandardLoudness = -20;
    private const double TailSeconds = 0.02;
    private const int Quality = 5;

    public static IEnumerable<Recipe> Recipes(ProjectFolders project) =>
        Recipe.ForEachFile(project.Source("sounds"), (text, output) => WaveFile.WriteOgg(Render(text), output, Quality));

    private static Wave Render(string text)
    {
        var tones = new List<Tone>();
        var loudness = StandardLoudness;
        foreach (var line in Lines(text))
        {
            switch (line)
            {
                case ["level", var decibels]:
                    // The value is relative to the standard: -4 gives -24. Several level lines add
                    // up.
                    loudness += Number(decibels);
                    break;
                case [var timbre, var start, var length, var pitch, var decibels]:
                    // A pitch such as C5>G5 glides between its first and last note; a single note
                    // serves as both ends and stays level.
                    var glide = Array.ConvertAll(pitch.Split('>'), Pitch.Hertz);
                    tones.Add(new Tone(timbre, Number(start), Number(length), glide[0], glide[^1], Wave.Gain(Number(decibels))));
                    break;
                default:
                    throw NotUnderstood(line);
            }
        }

        var end = tones.Select(tone => tone.Start + tone.Length).DefaultIfEmpty().Max();
        // Wave.Add wraps what runs past the end, so the tail also keeps a tone's rounded last
        // frames from landing on the start.
        var sound = Wave.Silence(end + TailSeconds, channels: 1);
        tones.ForEach(tone => sound.Add(tone.Render(), tone.Start));
        return sound.Levelled(loudness);
    }
}
