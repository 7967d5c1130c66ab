namespace Velio.Engine;

/// <summary>Streams a video into an image. It stops when its object is deactivated.</summary>
public sealed class VideoPlayer : Component
{
    private IVideoStream? _stream;

    /// <summary>Raised when the first picture shows.</summary>
    public event Action? Prepared;

    public event Action? EndReached;

    /// <summary>Raised when the video cannot be fetched or decoded. The player has stopped and logged why.</summary>
    public event Action? Failed;

    public string Url { get; set; } = "";
    public Image? Target { get; set; }
    public bool IsPrepared { get; private set; }

    /// <summary>True from <see cref="Play"/> on, even while the video is still being prepared.</summary>
    public bool IsPlaying => _stream is { IsPaused: false };

    public void Prepare()
    {
        if (IsEnabled)
            _stream ??= GameHost.Require<IVideoDecoder>().Open(Url);
    }

    /// <summary>Plays as soon as the video is prepared; after its end, from the beginning.</summary>
    public void Play()
    {
        Prepare();
        _stream?.IsPaused = false;
    }

    public void Pause() => _stream?.IsPaused = true;

    /// <summary>Lets go of the video and its picture: it has to be prepared again.</summary>
    public void Stop()
    {
        Close();
        IsPrepared = false;
        Target?.ShowFrame(null);
    }

    protected override void OnUpdate()
    {
        if (_stream?.Advance(Clock.DeltaTime) is { } frame)
            Show(frame);

        if (_stream?.Error is { } error)
        {
            Log.Warning($"The video {Url} cannot be played: {error}");
            Stop();
            Failed?.Invoke();
        }
        else if (_stream is { HasEnded: true })
        {
            Close();
            EndReached?.Invoke();
        }
    }

    protected override void OnDisable() => Stop();

    private void Show(Bitmap frame)
    {
        Target?.ShowFrame(frame);
        if (IsPrepared)
            return;
        IsPrepared = true;
        Prepared?.Invoke();
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
