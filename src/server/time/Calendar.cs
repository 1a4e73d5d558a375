namespace DugoutLive.Server;

/// <summary>The game's days and weeks, in Unix seconds. Both turn at midnight UTC+9, weeks on Monday.</summary>
public static class Calendar
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
    public const int Week = 7 * Day;

    /// <summary>Day 0 was a Thursday.</summary>
    private static readonly int FirstMonday = ProgressRules.StartOfDay(4);

    /// <summary>The first turn of a period, such as <see cref="Day"/>, that is later than a time.</summary>
    public static int Next(int period, int after) => after + period - ((after - FirstMonday) % period);
}
