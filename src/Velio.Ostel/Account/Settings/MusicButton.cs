using Velio.Audio;
using Velio.Helper;
using Velio.Theme;

namespace Velio.Screens.Settings;

/// <summary>The two volumes. That of the effects is also that of the voices and the video.</summary>
public enum SoundType
{
    Music,
    Effects,
}

/// <summary>The slider and the mute button of one volume.</summary>
public sealed class MusicButton : Component, ICacheComponent
{
    /// <summary>Below this a sound is as good as off, so the button turns it on.</summary>
    private const float FaintVolume = 0.1f;
    private const float SilentVolume = 1e-6f;

    private Button _button = null!;
    private Slider _slider = null!;

    public required SoundType SoundType { get; init; }

    /// <summary>The group of the icon button that greys it, icon and face, while its sound is muted.</summary>
    public required CanvasGroup DiscoloredMaterial { get; init; }

    private StoredVolume Stored => SoundType == SoundType.Music ? AudioService.Music : AudioService.Effects;

    public void CacheComponents()
    {
        // The title and the status text are the layout's to fill.
        var parts = Node.FindParts("Title", "buttonAudioIcon", "TextStatus", "audioSlider");
        _button = parts.Get<Button>("buttonAudioIcon");
        _slider = parts.Get<Slider>("audioSlider");
    }

    public void Setup()
    {
        var volume = Stored.Volume ?? 1;
        var isMuted = volume < SilentVolume;
        var icon = SoundType == SoundType.Music ? "music" : "sound";
        DiscoloredMaterial.IsGreyed = isMuted;
        _button.Node.Get<ButtonLook>().SetIcon(isMuted ? $"{icon}_off" : icon);
        _slider.SetWithoutNotify(volume);
    }

    public void ToggleAudio() => ChangeSoundStatus(_slider.Value < FaintVolume ? 1 : 0);

    public void ChangeSoundStatus(float newValue)
    {
        Stored.IsMuted = false;
        Stored.Volume = newValue;
        if (SoundType == SoundType.Effects)
        {
            VoiceoverControl.Instance.FollowEffectsVolume();
            SoundEffectHelper.Click();
        }
        Setup();
    }

    protected override void OnCreate()
    {
        _button.SetListener(ToggleAudio);
        _slider.RemoveAllListeners();
        _slider.ValueChanged += ChangeSoundStatus;
        Setup();
    }
}
