namespace Velio.Engine;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>The device's own sense of where it is. A host that has none provides none, which counts as not enabled.</summary>
public interface ILocationService
{
    bool IsEnabledByUser { get; }
    LocationStatus Status { get; }
    (float Latitude, float Longitude) LastReading { get; }

    void Start(float desiredAccuracyInMeters, float updateDistanceInMeters);

    void Stop();
}
