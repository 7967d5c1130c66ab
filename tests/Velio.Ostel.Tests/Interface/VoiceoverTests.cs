/*
 * Checks how VoiceoverControl lowers the music under a voice and what it does when a clip cannot
 * be played. The constructor stores the language before any clip is requested, and the waits give
 * fades and clips time to finish.
 */
using Velio.Audio;
using Velio.Localization;

namespace Velio.Ostel.Tests.Interface;

public sealed class VoiceoverTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public VoiceoverTests() => StoredSettings.Set(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, "en-US");

    private static VoiceoverControl Voice => VoiceoverControl.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected levels follow 0.15 - 0.1 × stored volume: 1 gives 0.05 and 0 gives 0.15. With
    /// nothing stored the result equals that for 0.5, which is 0.1.
    /// </summary>
    [Theory]
    [InlineData(null, 0.1f)]
    [InlineData(1f, 0.05f)]
    [InlineData(0.5f, 0.1f)]
    [InlineData(0f, 0.15f)]
    public void The_voice_ducks_the_music_by_its_stored_volume_until_it_stops(float? stored, float ducked)
    {
        AudioService.Music.Volume = stored;

        Voice.PlayVoiceover("level_10_ending");
        _host.Wait(0.6f);
        Assert.Equal(ducked, AudioService.PlaylistVolume, 0.001f);

        Voice.StopVoiceover();
        _host.Wait(0.9f);
        Assert.Equal(1, AudioService.PlaylistVolume);
    }

    /// <summary>
    /// One clip has no file, the other is asked for while effects are muted. Only the missing file
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData("level_10_none", false)]
    [InlineData("level_10_intro_1", true)]
    public void A_page_that_cannot_speak_silences_the_last_voice_and_reports_no_end(string clip, bool muted)
    {
        var ends = 0;
        Voice.OnDonePlayingCurrentClip += () => ends++;
        Voice.PlayVoiceover("level_10_ending");
        _host.Wait(0.5f);

        AudioService.Effects.IsMuted = muted;
        Voice.PlayVoiceover(clip);
        var playingAfter = Voice.VoiceSource.IsPlaying;
        // Long enough for an end event of the silenced clip to show up if one were still due.
        _host.Wait(30);

        Assert.Equal((false, 0), (playingAfter, ends));
        Assert.Equal(!muted, _host.HasLogged($"(voiceover) file {clip} not found"));
    }
}
