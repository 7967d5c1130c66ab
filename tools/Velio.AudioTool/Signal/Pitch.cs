namespace Velio.AudioTool.Signal;

/// <summary>Note names, MIDI keys (60 is C4, middle C) and frequencies.</summary>
public static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The semitones above C of the note that a text starts with, and the rest of the text.</summary>
    public static (int Semitone, string Suffix) Split(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{text}' does not start with a note name.");

        var natural = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, text[1..]),
        };
    }

    public static int Key(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? (octave - '0' + 1) * Octave + semitone
            : throw new FormatException($"'{name}' is not a note such as F#4.");

    public static double Hertz(string name) => 440 * Math.Pow(2, (Key(name) - Key("A4")) / (double)Octave);
}
