/*
 * Plays a video in a headless host and reduces picture and sound to simple answers. Play and
 * PlayUntil share one loop, which steps the host and then mixes the next stretch of sound.
 */
namespace Velio.Desktop.Tests;

/// <summary>A host with a video player on the real decoder, and an ear on the mixer.</summary>
internal sealed class Cinema : HeadlessHost
{
    private readonly Image _screen = new();
    private readonly Mixer? _mixer;
    /// <summary>
    /// A sixtieth of a second of samples, overwritten by each mix, so IsLoud judges the latest one
    /// only.
    /// </summary>
    private readonly float[] _heard = new float[Mixer.SampleRate / 60 * Mixer.Channels];

    public Cinema(string url, bool hasSoundDevice = true, string program = "ffmpeg")
    {
        _mixer = hasSoundDevice ? Host.Provide(new Mixer()) : null;
        Host.Provide<IVideoDecoder>(new FfmpegDecoder(program));
        Player = new VideoPlayer { Url = url, Target = _screen };
        Player.EndReached += () => Ends++;
        Add(new Node("Video").With(_screen).With(Player));
    }

    public VideoPlayer Player { get; }
    public int Ends { get; private set; }
    /// <summary>
    /// Looks at the first pixel alone: little red, much blue.
    /// </summary>
    public bool IsBlue => ((Bitmap)_screen.Sprite!).ToRgba() is [< 50, _, > 200, ..];
    public bool IsLoud => _heard.Max() > 0.03f;

    public void Play(float seconds)
    {
        var end = Clock.Time + seconds;
        PlayUntil(() => Clock.Time >= end);
    }

    /// <summary>
    /// With orEnd, a video that ends too early stops the wait, and the caller's own assertion can
    /// then explain the failure.
    /// </summary>
    public void PlayUntil(Func<bool> condition, bool orEnd = false) => Patience.Until(() =>
    {
        Step();
        _mixer?.Mix(_heard);
        return condition() || (orEnd && Ends > 0);
    });
}
