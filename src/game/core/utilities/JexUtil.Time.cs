namespace Jex;

public sealed partial class JexUtil
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    // The game's day turns at midnight in Japan, wherever the player is.
    private static readonly DateTime EpochInDisplayZone = UnixEpoch.AddHours(9);

    public int getUnixTimeNow() => getUnixTimeByDateTime(_world.Host.Clock.GetUtcNow().UtcDateTime);

    public int getUnixTimeByDateTime(DateTime date) => (int)SinceEpoch(date).TotalSeconds;

    public long getUnixTimeMillisecondsByDateTime(DateTime date) => (long)SinceEpoch(date).TotalMilliseconds;

    /// <summary>The date and time at UTC+9, though its kind says UTC.</summary>
    public DateTime getDateTimeByUnixTimeSeconds(long unixTimeSeconds) =>
        EpochInDisplayZone + TimeSpan.FromSeconds(unixTimeSeconds);

    /// <inheritdoc cref="getDateTimeByUnixTimeSeconds"/>
    public DateTime getDateTimeByUnixTimeMilliseconds(long unixTimeMilliseconds) =>
        EpochInDisplayZone + TimeSpan.FromMilliseconds(unixTimeMilliseconds);

    private static TimeSpan SinceEpoch(DateTime date) => date.ToUniversalTime() - UnixEpoch;
}
