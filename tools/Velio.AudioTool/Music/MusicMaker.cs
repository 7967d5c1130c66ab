/*
 * Builds music loops from text scores. Make parses a score, has Record render each instrument
 * alone through Performer, MidiFile and fluidsynth, and adds the takes to one stereo mix. The mix
 * is then levelled, encoded and decoded again to check its length. Scratch files take their names
 * from the output path.
 */
using Velio.AudioTool.Building;
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Music;

/// <summary>Records each instrument of a tune on its own and mixes them into a seamless loop.</summary>
public static class MusicMaker
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const double TuneLoudness = -21;
    private const double RingOutSeconds = 3;
    private const int Quality = 4;

    public static IEnumerable<Recipe> Recipes(ProjectFolders project) => Recipe.ForEachFile(project.Source("music"), Make);

    private static void Make(string text, string output)
    {
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException($"The sound font {SoundFont} is missing.");

        var score = Score.Parse(text);
        // The mix is as long as the tune alone, while each take runs on for the ring-out; Wave.Add
        // wraps those ringing ends onto the start.
        var mix = Wave.Silence(score.Seconds, channels: 2);
        foreach (var instrument in score.Instruments)
        {
            // The font's instruments differ widely in strength, so the balance is set by measured loudness.
            var take = Record(score, instrument, output);
            // At a level of -3, a take measured at -30 gets -21 - 3 + 30 = 6 decibels of gain.
            // Loudness.Of throws on a silent take, so an instrument that is never heard stops the
            // tune.
            mix.Add(take, gain: Wave.Gain(TuneLoudness + instrument.Level - Loudness.Of(take)));
        }

        var heard = WaveFile.WriteOgg(mix.Levelled(TuneLoudness), output, Quality);
        if (heard.Frames != mix.Frames)
            throw new InvalidDataException($"The loop has a gap: it decodes to {heard.Frames} frames, not {mix.Frames}.");
    }

    private static Wave Record(Score score, Instrument instrument, string scratchName)
    {
        string midi = scratchName + ".mid", take = scratchName + ".wav";
        var notes = Performer.Play(score, instrument).ToList();
        File.WriteAllBytes(midi, MidiFile.Write(instrument, notes, score.Seconds + RingOutSeconds));
        Command.Run("fluidsynth",
        [
            "-niq", "-r", $"{Wave.FullRate}", "-O", "float", "-F", take,
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.chorus.active=0",
            "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=0.9",
            SoundFont, midi,
        ]);
        return WaveFile.Read(take, "highpass=f=35,lowpass=f=9000", channels: 2);
    }
}
