using Velio.Localization;

namespace Velio.Audio;

/// <summary>Plays the voice that reads a page aloud, and keeps the music low under it.</summary>
public sealed class VoiceoverControl : Component, ICacheComponent
{
    private const float DuckSeconds = 0.55f;
    private const float VoiceFadeSeconds = 0.5f;
    private const float MusicReturnSeconds = 0.8f;

    private bool _isPlayingClip;

    /// <summary>Raised when a clip has ended by itself.</summary>
    public event Action? OnDonePlayingCurrentClip;

    public static VoiceoverControl Instance =>
        Stage.Current.Find<VoiceoverControl>() ?? Stage.Current.Keep(Build()).Get<VoiceoverControl>();

    public AudioSource VoiceSource { get; private set; } = null!;

    private static float DuckedMusicVolume => AudioService.Music.Volume is { } stored ? 0.15f - 0.1f * stored : 0.1f;

    public void CacheComponents() => VoiceSource = Node.GetAll<AudioSource>().First();

    public void PlayVoiceover(string audioFileName)
    {
        AudioService.FadePlaylist(DuckedMusicVolume, DuckSeconds);
        // The voice of the page before goes first, even when this one has none to play: its end would turn this page.
        _isPlayingClip = false;
        VoiceSource.Stop();
        if (AudioClip.TryLoad($"voiceover/{LocalizationHelper.CurrentLanguage}/{audioFileName}") is not { } clip)
        {
            Log.Warning($"(voiceover) file {audioFileName} not found");
            return;
        }
        if (AudioService.Effects.Gain <= 0)
            return;
        VoiceSource.KillTweens();
        VoiceSource.Volume = AudioService.Effects.Gain;
        VoiceSource.Play(clip);
        _isPlayingClip = true;
    }

    public void StopVoiceover()
    {
        _isPlayingClip = false;
        Tween.To(VoiceSource, () => VoiceSource.Volume, volume => VoiceSource.Volume = volume, 0, VoiceFadeSeconds);
        AudioService.FadePlaylist(1, MusicReturnSeconds);
    }

    /// <summary>Brings a voice that is speaking to the effects volume that the player has just set.</summary>
    public void FollowEffectsVolume()
    {
        if (_isPlayingClip)
            VoiceSource.Volume = AudioService.Effects.Gain;
    }

    protected override void OnCreate() => Stage.Current.Keep(Node);

    protected override void OnUpdate()
    {
        if (!_isPlayingClip || VoiceSource.IsPlaying)
            return;
        _isPlayingClip = false;
        OnDonePlayingCurrentClip?.Invoke();
    }

    private static Node Build() => new Node("VoiceoverControl").With(new AudioSource(), new VoiceoverControl());
}
