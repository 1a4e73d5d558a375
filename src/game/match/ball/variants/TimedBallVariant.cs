/// <summary>A look that changes over the time of the flight, and stands still while the flight is paused.</summary>
public abstract class TimedBallVariant(string name) : BallVariant(new Node(name))
{
    private bool _pause;

    protected float _playTime { get; set; } = 1;

    /// <summary>For a look that is worked out from the ball's movement, of which there is none at first.</summary>
    protected virtual bool StartsAFrameLate => false;

    public sealed override void setActive(bool active)
    {
        StopRoutines();
        setPause(false);
        Reset();
        base.setActive(active);
        if (active)
            Run(Play());
    }

    public override void setPause(bool pause) => _pause = pause;

    /// <summary>Goes back to how it looks at the release.</summary>
    protected abstract void Reset();

    protected abstract void Show(float runTime);

    private IEnumerator<Wait> Play()
    {
        if (StartsAFrameLate)
            yield return Wait.Frame;

        for (var runTime = 0f; runTime <= _playTime;)
        {
            if (!_pause)
                Show(runTime += World.StepSeconds);
            yield return Wait.Frame;
        }
    }
}
