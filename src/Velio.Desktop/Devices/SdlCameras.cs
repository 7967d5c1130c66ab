namespace Velio.Desktop;

/// <summary>The machine's cameras. SDL looks for them only once the game asks.</summary>
internal sealed class SdlCameras : ICameraService
{
    private bool _isStarted;
    private bool _isPermitted;

    public IReadOnlyList<CameraDevice> Devices => [.. Connected().Select(camera => camera.Device)];

    public async Task<bool> RequestPermission()
    {
        if (Devices is not [var first, ..])
        {
            Log.Warning("No camera was found.");
            return true;
        }

        // The system puts its question when a camera is opened. One that does not open is broken, not refused.
        using var probe = _isPermitted ? null : OpenStream(first);
        if (probe is null)
            return true;
        await Clock.After(Wait.Until(() => probe.IsPermitted is not null));
        return _isPermitted = probe.IsPermitted == true;
    }

    public ICameraStream? Open(CameraDevice device) => OpenStream(device);

    private SdlCameraStream? OpenStream(CameraDevice device)
    {
        var stream = SdlCameraStream.TryOpen(Connected().Find(camera => camera.Device == device).Id);
        if (stream is null)
            Log.Warning($"The camera \"{device.Name}\" cannot be opened: {SDL_GetError()}");
        return stream;
    }

    private List<(SDL_CameraID Id, CameraDevice Device)> Connected()
    {
        _isStarted = _isStarted || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using var ids = _isStarted ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, ids?.Count ?? 0).Select(index => (ids![index], Describe(ids[index])))];
    }

    /// <summary>A webcam rarely says which way it looks, and nearly always looks at the user.</summary>
    private static CameraDevice Describe(SDL_CameraID id) =>
        new(SDL_GetCameraName(id) ?? "", SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING);
}
