namespace Velio.Engine;

/// <summary>What a host hands to its game: folders, the wall clock, chance and somewhere to write the log.</summary>
public sealed record HostOptions
{
    public required string AssetFolder { get; init; }
    public required string DataFolder { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public string Version { get; init; } = typeof(HostOptions).Assembly.GetName().Version!.ToString(3);
}
