/*
 * Turns a list of notes into the bytes of a single-track MIDI file, which the caller saves. Write
 * gathers the program, pan, reverb, note and end-of-track messages as timed events, sorts them,
 * and stores each after its distance in ticks from the event before. AddVariableLength packs those
 * distances.
 */
namespace Velio.AudioTool.Music;

/// <summary>Writes one instrument's notes as a standard MIDI file.</summary>
public static class MidiFile
{
    private const int NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0;
    private const int PanControl = 10, ReverbControl = 91, DrumChannel = 9;

    // 500 ticks to a beat, at MIDI's default 120 beats a minute, make a tick one millisecond.
    private static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];

    public static byte[] Write(Instrument instrument, IReadOnlyList<Note> notes, double seconds)
    {
        var channel = instrument.DrumKey is null ? 0 : DrumChannel;
        // OrderBy keeps the listed order of equal times, so a key that ends and starts again at
        // one instant is released before it is struck. The end marker must come last, so seconds
        // must not be less than the latest note's end.
        List<(double Seconds, int[] Message)> events =
        [
            (0, [ProgramChange | channel, instrument.Program]),
            (0, [Controller | channel, PanControl, 64 + instrument.Pan]),
            (0, [Controller | channel, ReverbControl, instrument.Reverb]),
            .. notes.Select(note => (note.End, new[] { NoteOff | channel, note.Key, 0 })),
            .. notes.Select(note => (note.Start, new[] { NoteOn | channel, note.Key, note.Velocity })),
            (seconds, [0xFF, 0x2F, 0]),
        ];

        var track = new List<byte>();
        var now = 0;
        foreach (var (time, message) in events.OrderBy(entry => entry.Seconds))
        {
            var tick = (int)Math.Round(time * 1000);
            AddVariableLength(track, tick - now);
            track.AddRange(message.Select(value => (byte)value));
            now = tick;
        }

        var size = track.Count;
        return [.. Header, .. "MTrk"u8, (byte)(size >> 24), (byte)(size >> 16), (byte)(size >> 8), (byte)size, .. track];
    }

    /// <summary>
    /// Writes seven bits to a byte, highest first, with the top bit set on all but the last: 300
    /// becomes 0x82, 0x2C.
    /// </summary>
    private static void AddVariableLength(List<byte> track, int value, int moreFollows = 0)
    {
        if (value > 0x7F)
            AddVariableLength(track, value >> 7, moreFollows: 0x80);
        track.Add((byte)(value & 0x7F | moreFollows));
    }
}
