using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>
/// The server's clock, which every rule and countdown uses in place of the machine's. Each acknowledgement sets it,
/// and in between it follows game time.
/// </summary>
public sealed class TimeManager : SingleInstance<TimeManager>
{
    private const int MostUnitsShown = 2;

    /// <summary>Unix seconds.</summary>
    public int current_time { get; private set; }

    public void update_current_time(int seconds) => current_time = seconds;

    public void start_manager(int seconds) => current_time = seconds;

    /// <summary>A length of time in its two largest units, each followed by a blank: "1h 5m ".</summary>
    public string get_disconnection_time(int logout_time)
    {
        var zeroSeconds = logout_time % ONE_MINUTE_SECOND == 0 ? "0s " : "";
        return string.Concat(TimeText.Units(logout_time).Append(zeroSeconds).Take(MostUnitsShown));
    }

    protected override void OnRegistered() => Run(run_time());

    protected override void OnDestroy() => current_time = 0;

    private IEnumerator<Wait> run_time()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            current_time++;
        }
    }
}
