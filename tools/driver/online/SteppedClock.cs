namespace DugoutLive.Driver;

/// <summary>A clock that moves only when it is told to. It starts at noon on a Wednesday, UTC+9.</summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>One step of a world, rounded up so that thirty of them are never short of a second.</summary>
    public static readonly TimeSpan Frame = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / World.StepsPerSecond) + 1);

    private long _ticks = new DateTimeOffset(2026, 4, 1, 12, 0, 0, TimeSpan.FromHours(9)).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
