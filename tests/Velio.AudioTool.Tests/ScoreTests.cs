/*
 * Tests that a score in text form is parsed into timed notes, and that mistakes in it are refused
 * while parsing.
 */
using Velio.AudioTool.Music;

namespace Velio.AudioTool.Tests;

public class ScoreTests
{
    /// <summary>
    /// At tempo 60 a beat lasts one second, so a bar has two and the changes last four. Swing 0.75
    /// moves the second half of a beat from 0.5 to 0.75.
    /// </summary>
    private const string Band = "tempo 60\nbeats 2\nswing 0.75\ninstrument bass from=C2\nchanges: C | F G7\n";

    [Fact]
    public void Notes_follow_the_chords_swing_and_hold_across_bars()
    {
        var score = Score.Parse(Band + "line: 1 5 . Bb2 | - 3 5 5\nplay changes bass=line");

        var notes = Performer.Play(score, score.Instruments[0]).ToList();

        Assert.Equal(4, score.Seconds);
        Assert.Equal([(36, 0), (43, 0.75), (46, 1.75), (45, 2.75), (43, 3), (38, 3.75)], notes.Select(n => (n.Key, n.Start)));
        // The dash that opens the second bar holds the Bb2 from 1.75 over the bar line until the
        // next note at 2.75.
        Assert.Equal(2.75, notes[2].End, tolerance: 0.05);
    }

    [Theory]
    [InlineData("line: 1 5 1\nplay changes bass=line", "has 3 steps")]
    [InlineData("line: 1 | 5 | 1\nplay changes bass=line", "does not fit")]
    [InlineData("line: 1\nplay changes tuba=line", "tuba")]
    [InlineData("odd: Cwhat\nplay odd", "Cwhat")]
    public void A_slip_of_the_pen_is_refused_by_name(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Score.Parse(Band + text)).Message);
}
