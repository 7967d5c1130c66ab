namespace Velio.Engine;

/// <summary>Plays one clip at a time. It is timed in game time, so it behaves the same without a sound device.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _endTime;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Gain = value;
        }
    } = 1;

    public bool IsPlaying => Clock.Time < _endTime;

    public void Play(AudioClip clip)
    {
        Stop();
        _endTime = Clock.Time + clip.Seconds;
        _voice = AudioService.Start(clip, Volume);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endTime) = (null, 0);
    }

    protected override void OnDisable() => Stop();
}
