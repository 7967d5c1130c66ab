/*
 * Serves one painted picture per opened stream in place of a real camera. Open notes the device in
 * Filming, and disposing the stream clears it, so Filming shows whether the stream was released.
 */
namespace Velio.Driver;

/// <summary>Cameras that look at a landscape in which nothing moves.</summary>
public sealed class FakeCamera : ICameraService
{
    public IReadOnlyList<CameraDevice> Devices { get; set; } = [new("Webcam", IsFrontFacing: true)];
    public bool IsPermitted { get; set; } = true;
    public int RotationAngle { get; set; }

    /// <summary>The camera that is filming now, if any.</summary>
    public CameraDevice? Filming { get; private set; }

    public async Task<bool> RequestPermission()
    {
        await Task.Yield();
        return IsPermitted;
    }

    public ICameraStream? Open(CameraDevice device)
    {
        Filming = device;
        return new Still(this);
    }

    private sealed class Still(FakeCamera camera) : ICameraStream
    {
        private int _taken;

        public int RotationAngle => camera.RotationAngle;

        /// <summary>
        /// Only the first call on a stream yields a frame; later calls return null until the camera
        /// is opened again.
        /// </summary>
        public Bitmap? TakeFrame() => _taken++ == 0 ? Landscape.Paint() : null;

        public void Dispose() => camera.Filming = null;
    }
}
