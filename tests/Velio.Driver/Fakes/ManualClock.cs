namespace Velio.Driver;

/// <summary>A wall clock that moves only when advanced.</summary>
public sealed class ManualClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(2026, 6, 5, 12, 0, 0, TimeSpan.Zero).Ticks;

    /// <summary>Three hours behind UTC, wherever the tests run.</summary>
    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Valley", TimeSpan.FromHours(-3), null, null);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
