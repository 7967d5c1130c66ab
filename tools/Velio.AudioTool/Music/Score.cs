/*
 * Parses the text of a tune and converts positions in bars to seconds. Parse feeds the lines one
 * by one to Read, which sets the pulse, adds instruments, gathers phrases by name and lets
 * ReadSection join them into sections. A play line looks up its phrases and players at once, so
 * they must be written above it. Tempo, beats and swing are used only when SecondsAt is called, so
 * their lines may stand anywhere.
 */
using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Music;

/// <summary>A tune as written: its pulse, its instruments, and who plays which phrase in each section.</summary>
public sealed class Score
{
    private readonly Dictionary<string, List<string[]>> _phrases = [];
    private double _tempo = 120;
    private double _beatsPerBar = 4;
    private double _swing = 0.5;

    public List<Instrument> Instruments { get; } = [];

    public List<Section> Sections { get; } = [];

    public double Seconds => SecondsAt(Sections.Sum(section => section.Chords.Count));

    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (var line in Lines(text))
            score.Read(line);
        return score.Sections.Count > 0 ? score : throw new FormatException("The tune has no 'play' line.");
    }

    /// <summary>The time of a position counted in bars. Swing is the share of each beat that its first half takes.</summary>
    public double SecondsAt(double bars)
    {
        var beats = bars * _beatsPerBar;
        var within = beats % 1;
        // Each half of the beat is stretched or squeezed in a straight line. With a swing of 0.6,
        // 0.25 becomes 0.3, 0.5 becomes 0.6 and 0.75 becomes 0.8; a swing of 0.5 changes nothing.
        var swung = within < 0.5 ? 2 * within * _swing : 1 - 2 * (1 - within) * (1 - _swing);
        return (Math.Floor(beats) + swung) * 60 / _tempo;
    }

    private void Read(string[] line)
    {
        switch (line)
        {
            case ["tempo", var tempo]:
                _tempo = Number(tempo);
                break;
            case ["beats", var beats]:
                _beatsPerBar = Number(beats);
                break;
            case ["swing", var swing]:
                _swing = Number(swing);
                break;
            case ["instrument", var name, .. var settings]:
                Instruments.Add(Instrument.Parse(name, settings));
                break;
            case ["play", var chords, .. var players]:
                Sections.Add(ReadSection(chords, players));
                break;
            case [[.. var name, ':'], _, ..]:
                var bars = string.Join(' ', line[1..]).Split('|').Select(Words);
                // A repeated name adds bars to the phrase. This builds a new list, so a section
                // already read keeps the bars it was given.
                _phrases[name] = [.. _phrases.GetValueOrDefault(name, []), .. bars];
                break;
            default:
                throw NotUnderstood(line);
        }
    }

    private Section ReadSection(string chords, string[] players)
    {
        var section = new Section(Phrase(chords).ConvertAll(bar => Array.ConvertAll(bar, Chord.Parse)), []);
        foreach (var (name, phrase) in players.Select(Setting))
        {
            var instrument = Instruments.Find(known => known.Name == name)
                ?? throw new FormatException($"Nobody is called '{name}'.");
            // The phrase must repeat a whole number of times: over 8 bars of chords, 4 bars fit
            // and 3 do not.
            if (section.Chords.Count % Phrase(phrase).Count != 0)
                throw new FormatException($"'{phrase}' does not fit the {section.Chords.Count} bars of '{chords}'.");
            // The key is a record compared by value, so Performer finds the phrase with an equal
            // instrument; naming a player twice keeps the later phrase.
            section.Phrases[instrument] = Phrase(phrase);
        }

        return section;
    }

    // A dropped or doubled step would otherwise pass as a strange rhythm.
    private List<string[]> Phrase(string name)
    {
        var bars = _phrases.GetValueOrDefault(name) ?? throw new FormatException($"There is no phrase '{name}'.");
        // Chord bars pass through here too, so they also need 1, 2, 4, 8 and so on entries. Zero
        // is no power of two, so an empty bar is refused as well.
        var uneven = bars.FindIndex(bar => !int.IsPow2(bar.Length));
        return uneven < 0 ? bars : throw new FormatException($"Bar {uneven + 1} of '{name}' has {bars[uneven].Length} steps.");
    }

    /// <summary>Some bars of chords, and the bars of steps that each instrument repeats over them.</summary>
    public sealed record Section(List<Chord[]> Chords, Dictionary<Instrument, List<string[]>> Phrases);
}
