namespace DugoutLive.Engine;

public enum Repeat
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Carries one thing from a start to an end. It plays while it is enabled, and disables itself when it has finished;
/// add it disabled to hold it back.
/// </summary>
/// <example>
/// <code>
/// var pop = badge.Add(Tween.Scale(0, 1, 0.3f, Ease.OutBack).After(0.2f));
/// </code>
/// </example>
public sealed partial class Tween : Component, IAnimated
{
    // Keeps a whole number of frames from rounding up to one more.
    private const double Slack = 1e-4;

    private readonly Action<Node, float> _apply;
    private double _elapsed;
    private double _waited;

    /// <param name="apply">Given the tween's node and the eased share of the way, which may overshoot.</param>
    public Tween(float seconds, Ease ease, Action<Node, float> apply) =>
        (Seconds, Ease, _apply) = (seconds, ease, apply);

    /// <summary>Raised on arriving at the end. A tween that repeats never finishes.</summary>
    public event Action? Finished;

    public float Seconds { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Seconds for which the start is shown before it moves.</summary>
    public float Delay { get; set; }

    public Repeat Repeat { get; set; }

    private double Length => Seconds > Slack ? Seconds : Slack;

    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    public Tween Repeating(Repeat repeat = Repeat.Loop)
    {
        Repeat = repeat;
        return this;
    }

    public Tween Then(Action finished)
    {
        Finished += finished;
        return this;
    }

    /// <summary>Shows the start. It stays enabled or disabled as it was.</summary>
    public void ResetToBeginning()
    {
        (_elapsed, _waited) = (0, 0);
        Show();
    }

    public void Restart()
    {
        ResetToBeginning();
        IsEnabled = true;
    }

    /// <summary>Shows the end and stops there, without raising <see cref="Finished"/>.</summary>
    public void JumpToEnd()
    {
        (_elapsed, _waited, IsEnabled) = (Length, Delay, false);
        _apply(Node, 1);
    }

    public void Animate(float seconds)
    {
        if (_waited + Slack < Delay)
        {
            _waited += seconds;
            Show();
            return;
        }

        _elapsed += seconds;
        var hasArrived = Repeat == Repeat.Once && _elapsed >= Length - Slack;
        if (hasArrived)
            (_elapsed, IsEnabled) = (Length, false);
        Show();
        if (hasArrived)
            Finished?.Invoke();
    }

    private void Show()
    {
        var laps = _elapsed / Length;
        var share = Repeat switch
        {
            Repeat.Loop => laps - Math.Floor(laps),
            Repeat.PingPong => Math.Abs(Math.IEEERemainder(laps, 2)),
            _ => laps,
        };
        _apply(Node, Ease.At((float)share));
    }
}
