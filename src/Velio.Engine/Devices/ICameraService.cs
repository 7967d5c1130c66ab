namespace Velio.Engine;

/// <summary>One of the machine's cameras.</summary>
public sealed record CameraDevice(string Name, bool IsFrontFacing);

/// <summary>The machine's cameras and the user's permission to film with them.</summary>
public interface ICameraService
{
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>Asks the user unless that was done before. With no camera to refuse, it gives true.</summary>
    Task<bool> RequestPermission();

    /// <summary>Starts filming; null, with a line in the log, when the camera is gone or busy.</summary>
    ICameraStream? Open(CameraDevice device);
}

/// <summary>A camera that films until it is disposed.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>By how many degrees, clockwise, the pictures have to be turned to stand upright.</summary>
    int RotationAngle { get; }

    /// <summary>Hands over the newest picture; null when none came since the last call.</summary>
    Bitmap? TakeFrame();
}
