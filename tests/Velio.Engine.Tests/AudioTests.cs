/*
 * Checks sound by asking a Mixer for samples directly and looking at their size. Peak both
 * measures and moves playback on by the seconds it mixes, so the order of its calls is part of
 * each test that uses it. Fades follow the game time that host.Wait lets pass, not the mixed
 * samples. The last two tests compare a clip with what a separate Vorbis decoder reads from the
 * same file.
 */
namespace Velio.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void A_sound_plays_once_at_the_stored_volume()
    {
        using var host = new HeadlessHost();
        var mixer = host.Host.Provide(new Mixer());

        AudioService.Play("click_blip");
        var full = Peak(mixer, seconds: 2);
        AudioService.Effects.Volume = 0.5f;
        AudioService.Play("click_blip");

        Assert.InRange(full, 0.05f, 1);
        Assert.Equal(full / 2, Peak(mixer, seconds: 2), 0.001f);
        // The two seconds before have used up the sound, so silence here shows that it does not
        // repeat.
        Assert.Equal(0, Peak(mixer, seconds: 1));
    }

    [Fact]
    public void A_playlist_loops_fades_and_mutes()
    {
        using var host = new HeadlessHost();
        var mixer = host.Host.Provide(new Mixer());
        AudioService.PlayPlaylist("Map");
        // Mixes the whole tune and one second more, so the next second can be heard only if the
        // playlist has started over.
        Peak(mixer, AudioClip.TryLoad("music/Map")!.Seconds + 1);
        Assert.True(Peak(mixer, seconds: 1) > 0.01f);

        AudioService.FadePlaylist(0, 0.5f);
        host.Wait(0.6f);
        // Throws away a short stretch, in which the fade may still be heard, before silence is
        // demanded.
        Peak(mixer, seconds: 0.1f);
        Assert.Equal(0, Peak(mixer, seconds: 1));

        // Muting must win over the fade back to full volume.
        AudioService.Music.IsMuted = true;
        AudioService.FadePlaylist(1, 0.5f);
        host.Wait(0.6f);
        Assert.Equal(0, Peak(mixer, seconds: 1));
    }

    [Theory]
    [InlineData("sounds/click")]
    [InlineData("sounds/level_win")]
    [InlineData("music/Map")]
    public void A_clip_knows_how_long_it_plays(string path)
    {
        using var host = new HeadlessHost();
        using var decoder = new NVorbis.VorbisReader(Assets.Locate($"{path}.ogg"));

        Assert.Equal(decoder.TotalTime.TotalSeconds, AudioClip.TryLoad(path)!.Seconds, tolerance: 0.01);
    }

    [Fact]
    public void Music_plays_its_samples_as_decoded_round_after_round_without_a_gap()
    {
        using var host = new HeadlessHost();
        // The reader leaves values beyond ±1 as they are, and the comparison below clamps them, as
        // the played samples are expected to be.
        using var reader = new NVorbis.VorbisReader(Assets.Locate("music/Map.ogg")) { ClipSamples = false };
        var decoded = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(decoded.Length, reader.ReadSamples(decoded, 0, decoded.Length));
        using var music = AudioClip.TryLoad("music/Map")!.Open(loops: true);

        // Three rounds: the tune streams at first, and plays from its decoded copy once that is ready.
        var played = new float[3 * decoded.Length + 5000];
        // Reads in pieces of 3000 samples that need not end where a round ends; even a piece
        // across the seam must come back full.
        for (var start = 0; start < played.Length; start += 3000)
        {
            var chunk = played.AsSpan(start, Math.Min(3000, played.Length - start));
            Assert.Equal(chunk.Length, music.Read(chunk));
        }

        var worst = played.Select((sample, i) => Math.Abs(sample - Math.Clamp(decoded[i % decoded.Length], -1, 1))).Max();
        // Allows one and a half steps of a 16-bit sample, about 0.00005.
        Assert.InRange(worst, 0, 1.5f / short.MaxValue);
    }

    /// <summary>
    /// Returns the largest absolute sample, so a negative swing counts as much as a positive one.
    /// </summary>
    private static float Peak(Mixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples.Max(Math.Abs);
    }
}
