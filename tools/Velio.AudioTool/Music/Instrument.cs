using Velio.AudioTool.Signal;
using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Music;

/// <summary>One player of a tune: a General MIDI program or a drum, and its place in the mix.</summary>
public sealed record Instrument(string Name)
{
    public int Program { get; private init; }

    public int? DrumKey { get; private init; }

    /// <summary>Its loudness while it plays, in decibels against the other instruments.</summary>
    public double Level { get; private init; }

    /// <summary>From -64 (left) to 63 (right).</summary>
    public int Pan { get; private init; }

    public int Reverb { get; private init; } = 40;

    public int Transpose { get; private init; }

    private int LowestChordKey { get; init; } = Pitch.Key("G3");

    public static Instrument Parse(string name, IEnumerable<string> settings) =>
        settings.Select(Setting).Aggregate(new Instrument(name), (instrument, setting) => setting.Key switch
        {
            "program" => instrument with { Program = (int)Number(setting.Value) },
            "drum" => instrument with { DrumKey = (int)Number(setting.Value) },
            "level" => instrument with { Level = Number(setting.Value) },
            "pan" => instrument with { Pan = (int)Number(setting.Value) },
            "reverb" => instrument with { Reverb = (int)Number(setting.Value) },
            "transpose" => instrument with { Transpose = (int)Number(setting.Value) },
            "from" => instrument with { LowestChordKey = Pitch.Key(setting.Value) },
            _ => throw new FormatException($"An instrument has no setting '{setting.Key}'."),
        });

    /// <summary>The key of a chord tone. All fall within one octave, so the voices move little from chord to chord.</summary>
    public int InRange(int semitone) =>
        LowestChordKey + ((semitone - LowestChordKey) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
