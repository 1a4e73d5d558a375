using ZKGame;

namespace ZKUI;

/// <summary>Times that run out by the server's clock.</summary>
public static class Countdown
{
    public static int SecondsUntil(int time) => int.CreateSaturating((long)time - TimeManager.instance.current_time);

    /// <summary>The two largest units that are not zero, each followed by a blank: "1d 5s ".</summary>
    public static string Text(int seconds) => string.Concat(TimeText.Units(seconds).Take(2));

    /// <summary>A length of time in hours and minutes: "1h 30m ".</summary>
    public static string Length(int seconds) => TimeText.HoursAndMinutes(seconds);

    /// <summary>A routine that reports the seconds left, each second, and then the end.</summary>
    /// <param name="end">Asked each second, since an answer from the server may move it.</param>
    public static IEnumerator<Wait> Until(Func<int> end, Action<int> tick, Action onEnd)
    {
        while (SecondsUntil(end()) is > 0 and var left)
        {
            tick(left);
            yield return Wait.Seconds(1);
        }

        onEnd();
    }

    public static IEnumerator<Wait> Until(int end, Action<int> tick, Action onEnd) => Until(() => end, tick, onEnd);

    /// <summary>A routine that writes the time left each second.</summary>
    public static IEnumerator<Wait> Until(Func<int> end, Label label, Action onEnd) =>
        Until(end, left => label.Text = Text(left), onEnd);
}
