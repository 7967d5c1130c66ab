namespace Velio.Engine;

/// <summary>Shows what a camera sees in the image on its object. It stops when the object is deactivated.</summary>
public sealed class LiveCamera : Component
{
    private ICameraStream? _stream;

    public static IReadOnlyList<CameraDevice> Devices => Service.Devices;

    public bool IsPlaying => _stream is not null;
    public int RotationAngle => _stream?.RotationAngle ?? 0;

    private static ICameraService Service => GameHost.Require<ICameraService>();

    public static Task<bool> RequestPermission() => Service.RequestPermission();

    /// <summary>Starts filming; false when the camera cannot be opened.</summary>
    public bool Play(CameraDevice device)
    {
        Stop();
        _stream = IsEnabled ? Service.Open(device) : null;
        return IsPlaying;
    }

    public void Stop()
    {
        _stream?.Dispose();
        _stream = null;
        Node.TryGet<Image>()?.ShowFrame(null);
    }

    protected override void OnUpdate()
    {
        if (_stream?.TakeFrame() is { } frame)
            Node.Get<Image>().ShowFrame(frame);
    }

    protected override void OnDisable() => Stop();
}
