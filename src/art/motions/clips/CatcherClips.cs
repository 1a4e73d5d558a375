namespace DugoutLive.Art.Motions;

/// <summary>The clips of <see cref="CatcherGraph"/>, each named after its state.</summary>
public sealed class CatcherClips
{
    public Clip Idle => new Clip(2).Looping();

    public Clip ReadyAction => new(0.6f);

    /// <summary>The lobby's pitches may be aimed at the mitt in this pose, so it stays near the middle.</summary>
    public Clip Ready => new Clip(2).Looping();

    /// <summary>Ends with "pivot_ball" at the aim.</summary>
    public Blend CatchReady => Blend.Grid((_, _) => new Clip(Timing.CatchReady));

    /// <summary>The ball shows in the mitt from 0.3 s to 0.6 s.</summary>
    public Blend CatchFinish => Blend.Grid((_, _) => new Clip(0.6f));

    public Clip FinishAction => new(0.6f);
}
