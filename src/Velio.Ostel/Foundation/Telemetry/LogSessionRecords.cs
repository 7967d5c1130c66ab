namespace Game.Log;

/// <summary>The body that opens a telemetry session.</summary>
public sealed record LogSessionStartDataModel(string userEmail);

/// <summary>The id of an opened telemetry session.</summary>
public sealed record LogSessionResponseData(string? uniqueId)
{
    public override string ToString() => $"Session ID: {uniqueId}";
}
