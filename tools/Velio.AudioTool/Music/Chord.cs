using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Music;

/// <summary>A chord symbol such as F#m7: its root above C, and its tones above the root (third and fifth first).</summary>
public sealed record Chord(int Root, int[] Tones)
{
    // The richer chords leave their root to the bass.
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [4, 7, 0],
        ["m"] = [3, 7, 0],
        ["6"] = [4, 7, 9, 2],
        ["m6"] = [3, 7, 9, 0],
        ["7"] = [4, 7, 10, 0],
        ["m7"] = [3, 7, 10, 0],
        ["maj7"] = [4, 7, 11, 2],
        ["9"] = [4, 7, 10, 2],
        ["dim"] = [3, 6, 9, 0],
    };

    public int Third => Root + Tones[0];

    public int Fifth => Root + Tones[1];

    public static Chord Parse(string symbol)
    {
        var (root, kind) = Pitch.Split(symbol);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"There is no chord '{symbol}'."));
    }
}
