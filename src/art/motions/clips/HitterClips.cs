namespace DugoutLive.Art.Motions;

/// <summary>The clips of <see cref="HitterGraph"/>. Everyone bats right-handed, at yaw 0.</summary>
internal sealed class HitterClips(Actor actor) : MatchClips(new Act(actor, Batting.AtEase))
{
    // Rotations are blended, so between the clips of a coarser grid the bat would miss the ball.
    private const int SwingsAcross = 7;

    private static readonly Lazy<(Clip Ready, Clip Waiting, Blend Start, Blend Finish)> Shared = new(() => (
        Batting.Ready(),
        Batting.Waiting(Batting.Stance),
        Blend.Grid((x, y) => Batting.Swing(x, y).Between(0, Timing.Swing), SwingsAcross),
        Blend.Grid((x, y) => Batting.Swing(x, y).From(Timing.Swing))));

    public Clip Ready => Shared.Value.Ready;

    public Clip ReadyLoop => Shared.Value.Waiting;

    /// <summary>Ends with "LHitPosition" at the aim.</summary>
    public Blend BattingStart => Shared.Value.Start;

    /// <summary>From the contact back to the idle pose.</summary>
    public Blend BattingFinish => Shared.Value.Finish;
}
