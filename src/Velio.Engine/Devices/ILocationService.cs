namespace Velio.Engine;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>A position in degrees, its altitude and accuracy in metres, and its time in seconds since 1970.</summary>
public readonly record struct LocationReading(
    float Latitude, float Longitude, float Altitude, float HorizontalAccuracy, double Timestamp);

/// <summary>The device's own sense of where it is. A host that has none provides none, which counts as not enabled.</summary>
public interface ILocationService
{
    bool IsEnabledByUser { get; }
    LocationStatus Status { get; }
    LocationReading LastReading { get; }

    void Start(float desiredAccuracyInMeters, float updateDistanceInMeters);

    void Stop();
}
