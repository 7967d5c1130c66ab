/*
 * Tests video playback with real ffmpeg processes, on files that VideoServer makes and serves.
 * Tests of the player run it inside a Cinema and step until a picture, a sound or an end is seen.
 * AssertFails holds the shared check for videos that must be reported as broken, and DecodersOf
 * finds the ffmpeg processes of one address.
 */
using System.Diagnostics;

namespace Velio.Desktop.Tests;

public sealed class VideoTests(VideoServer server) : IClassFixture<VideoServer>
{
    [Fact]
    public void Picture_and_sound_stay_in_step_across_a_pause()
    {
        using var cinema = new Cinema(server.UrlOf("clip.mp4"));
        cinema.Player.Prepare();
        cinema.PlayUntil(() => cinema.Player.IsPrepared);
        Assert.False(cinema.IsBlue || cinema.Player.IsPlaying);

        cinema.Player.Play();
        // Stops at whichever comes first, blue or the tone. The other gets 0.15 seconds to follow:
        // if the picture is still red then, the sound has run ahead.
        cinema.PlayUntil(() => cinema.IsBlue || cinema.IsLoud);
        cinema.Play(seconds: 0.15f);
        Assert.True(cinema.IsBlue, "The sound is ahead of the picture.");
        cinema.PlayUntil(() => cinema.IsLoud, orEnd: true);
        Assert.True(cinema.IsLoud, "The tone never came.");

        cinema.Player.Pause();
        // Less than one second of the clip is left, so five seconds without an end prove that the
        // pause holds.
        cinema.Play(seconds: 5);
        Assert.False(cinema.IsLoud);
        Assert.Equal(0, cinema.Ends);

        cinema.Player.Play();
        cinema.PlayUntil(() => cinema.IsLoud, orEnd: true);
        Assert.True(cinema.IsLoud, "The tone did not go on after the pause.");
    }

    [Theory]
    [InlineData("clip.mp4", false)]
    [InlineData("mute.mp4", true)]
    public void A_video_ends_and_replays_without_a_sound_device_or_a_sound_track(string name, bool hasDevice)
    {
        using var cinema = new Cinema(server.UrlOf(name), hasDevice);
        cinema.Player.Play();
        cinema.PlayUntil(() => cinema.Ends == 1);
        // The last picture stays on the screen after the end.
        Assert.True(cinema.IsBlue);
        Assert.False(cinema.Player.IsPlaying);

        cinema.Player.Play();
        // Seeing red again proves that the replay began at the start, before the second end is
        // awaited.
        cinema.PlayUntil(() => !cinema.IsBlue);
        cinema.PlayUntil(() => cinema.Ends == 2);
    }

    [Fact]
    public void A_paused_video_is_not_decoded_far_ahead_and_its_process_ends_with_it()
    {
        using var host = new HeadlessHost();
        var stream = (FfmpegStream)new FfmpegDecoder().Open(server.UrlOf("long.mp4"));
        var process = stream.ProcessId;

        // Nothing takes pictures from the stream, so it has to stop by itself, with at most 3 of
        // the 30 seconds decoded.
        Patience.Until(() => stream.IsFarEnoughAhead);
        Assert.InRange(stream.SecondsDecoded, 0.1, 3);
        stream.Dispose();

        // GetProcessById throws this when no such process is running, so Dispose must have ended
        // the decoder before it returned.
        Assert.Throws<ArgumentException>(() => Process.GetProcessById(process));
    }

    [Fact]
    public void The_decoder_of_a_playing_video_ends_with_the_game()
    {
        var url = server.UrlOf("long.mp4");
        using (var cinema = new Cinema(url))
        {
            cinema.Player.Play();
            cinema.PlayUntil(() => cinema.Player.IsPrepared);
            // Finding the process here gives the empty result after the block its meaning.
            Assert.Single(DecodersOf(url));
        }

        Assert.Empty(DecodersOf(url));
    }

    [Theory]
    [InlineData("missing.mp4", "404")]
    [InlineData("garbage.mp4", "Invalid data")]
    [InlineData("cut.mp4", "cannot be played")]
    public void A_video_that_cannot_be_played_to_its_end_is_reported(string name, string reason) =>
        AssertFails(new Cinema(server.UrlOf(name)), reason);

    [Fact]
    public void Local_files_are_refused() =>
        AssertFails(new Cinema($"file://{server.FileOf("clip.mp4")}"), "Only http and https");

    [Fact]
    public void A_missing_decoder_is_reported() =>
        AssertFails(new Cinema(server.UrlOf("clip.mp4"), program: "no-such-decoder"), "not installed");

    [Fact]
    public void Sound_skips_or_waits_to_stay_with_the_picture()
    {
        var sound = new Soundtrack();
        var second = Mixer.SampleRate * Mixer.Channels;
        // Each sample holds its own position in seconds, from 0 up to 2, so a value that is heard
        // tells where it came from.
        sound.Add([.. Enumerable.Range(0, 2 * second).Select(index => (float)index / second)]);
        var heard = new float[second];

        sound.Follow(seconds: 1, isPlaying: true);
        sound.Read(heard);

        Assert.Equal(1, heard[0]);
        // The buffer has room for a whole second, but only about a tenth may be played past the
        // picture before the sound waits.
        Assert.InRange(heard.Max(), 1.05f, 1.15f);
    }

    /// <summary>The ffmpeg processes that fetch this address; others come and go on the machine meanwhile.</summary>
    private static List<int> DecodersOf(string url) =>
        [.. Process.GetProcessesByName("ffmpeg").Select(process => process.Id).Where(id => CommandLineOf(id).Contains(url))];

    private static string CommandLineOf(int processId)
    {
        try
        {
            return File.ReadAllText($"/proc/{processId}/cmdline");
        }
        catch (IOException)
        {
            // A process can end between being listed and being read; the empty text then matches
            // no address.
            return "";
        }
    }

    private static void AssertFails(Cinema cinema, string reason)
    {
        using (cinema)
        {
            var hasFailed = false;
            cinema.Player.Failed += () => hasFailed = true;
            cinema.Player.Play();
            // A video that ends without a failure also stops the wait, and the next assertion
            // reports it.
            cinema.PlayUntil(() => hasFailed, orEnd: true);

            Assert.True(hasFailed);
            Assert.Contains(reason, cinema.LogLines[^1].Message);
            Assert.False(cinema.Player.IsPlaying);
        }
    }
}
