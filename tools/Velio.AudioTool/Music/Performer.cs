/*
 * Works out which keys an instrument strikes, when and how hard. Play has Steps lay the phrases of
 * the whole tune out in time, each step over its chord, then turns the steps that are neither
 * rests nor holds into notes through Keys. The steps are kept in a list because Play looks ahead
 * for holds.
 */
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Music;

/// <summary>Turns one instrument's phrases into notes, with the slight unevenness of a human player.</summary>
public static class Performer
{
    private const double StrumSeconds = 0.007;
    private const double BreathSeconds = 0.02;
    private const int Unevenness = 5;

    public static IEnumerable<Note> Play(Score score, Instrument instrument)
    {
        // The seed is the instrument's place in the score, so repeated runs give the same
        // velocities.
        var touch = new Random(score.Instruments.IndexOf(instrument));
        var steps = Steps(score, instrument).ToList();
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item.Symbol is not ("." or "-")))
        {
            // Dashes prolong a note, even across a bar line or into the next section; with none,
            // the step itself is the last.
            var last = steps.Skip(index + 1).TakeWhile(next => next.Symbol == "-").LastOrDefault(step);
            var velocity = step.Symbol switch { "X" => 100, "o" => 58, _ => 82 } + touch.Next(-Unevenness, Unevenness + 1);
            foreach (var (order, key) in Keys(step, instrument).Order().Index())
                yield return new Note(key, velocity, step.Start + order * StrumSeconds, last.End - BreathSeconds);
        }
    }

    /// <summary>
    /// InRange folds chord tones into the instrument's octave, while Transpose moves only notes
    /// written by name. A 5 gives the root on the step where a chord begins and the fifth
    /// elsewhere.
    /// </summary>
    private static IEnumerable<int> Keys(Step step, Instrument instrument) => step.Symbol switch
    {
        "X" or "x" or "o" when instrument.DrumKey is { } drum => [drum],
        "X" or "x" or "o" => step.Chord.Tones.Select(tone => instrument.InRange(step.Chord.Root + tone)),
        "1" => [instrument.InRange(step.Chord.Root)],
        "3" => [instrument.InRange(step.Chord.Third)],
        "5" => [instrument.InRange(step.StartsChord ? step.Chord.Root : step.Chord.Fifth)],
        _ => [Pitch.Key(step.Symbol) + instrument.Transpose],
    };

    private static IEnumerable<Step> Steps(Score score, Instrument instrument)
    {
        var bar = 0;
        foreach (var section in score.Sections)
        {
            var phrase = section.Phrases.GetValueOrDefault(instrument, [["."]]);
            foreach (var (index, chords) in section.Chords.Index())
            {
                var symbols = phrase[index % phrase.Count];
                for (var i = 0; i < symbols.Length; i++)
                {
                    // With two chords over eight steps, step 4 gives 8 / 8, so chord 1 with
                    // remainder 0, its start; step 5 gives 10 / 8, the same chord with remainder
                    // 2.
                    var (chord, intoChord) = Math.DivRem(i * chords.Length, symbols.Length);
                    var start = score.SecondsAt(bar + (double)i / symbols.Length);
                    var end = score.SecondsAt(bar + (i + 1.0) / symbols.Length);
                    yield return new Step(symbols[i], start, end, chords[chord], intoChord == 0);
                }

                bar++;
            }
        }
    }

    /// <summary>One symbol of a phrase, placed in time and over its chord.</summary>
    private sealed record Step(string Symbol, double Start, double End, Chord Chord, bool StartsChord);
}
