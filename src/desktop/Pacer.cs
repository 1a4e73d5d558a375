namespace DugoutLive.Desktop;

/// <summary>Says when steps are due, so that game time keeps up with real time however long frames take.</summary>
internal sealed class Pacer
{
    /// <summary>After a longer stall, such as a laptop's sleep, the lost time is dropped, not raced through.</summary>
    public const int MostStepsAtOnce = 10;

    private long _taken;

    /// <summary>The number of steps to run now, given the real time since the start.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var due = (now.Ticks * World.StepsPerSecond / TimeSpan.TicksPerSecond) + 1 - _taken;
        _taken += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    /// <summary>Rounded up, since waking early would only mean waiting again.</summary>
    public int MillisecondsToNextStep(TimeSpan now) =>
        Math.Max(0, (int)Math.Ceiling((_taken * 1000.0 / World.StepsPerSecond) - now.TotalMilliseconds));
}
