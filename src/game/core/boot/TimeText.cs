using static System.FormattableString;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>The pieces from which every label writes a length of time.</summary>
public static class TimeText
{
    /// <summary>Days, hours, minutes and seconds, without those that are zero: "1d ", "5s ".</summary>
    public static IEnumerable<string> Units(int seconds) => Written(
        (seconds / ONE_DAY_SECOND, 'd'), (seconds % ONE_DAY_SECOND / ONE_HOUR_SECOND, 'h'), Minutes(seconds),
        (seconds % ONE_MINUTE_SECOND, 's'));

    /// <summary>With no days and no seconds: "25h 30m ".</summary>
    public static string HoursAndMinutes(int seconds) =>
        string.Concat(Written((seconds / ONE_HOUR_SECOND, 'h'), Minutes(seconds)));

    private static (int, char) Minutes(int seconds) => (seconds % ONE_HOUR_SECOND / ONE_MINUTE_SECOND, 'm');

    private static IEnumerable<string> Written(params IEnumerable<(int Amount, char Letter)> units) =>
        units.Where(unit => unit.Amount > 0).Select(unit => Invariant($"{unit.Amount}{unit.Letter} "));
}
