namespace DugoutLive.Art.Motions;

/// <summary>The batter's states. The swing holds at the contact until the follow-through is asked for.</summary>
internal static class HitterGraph
{
    private const float ReplaySpeed = 0.25f;

    public static AnimatorController Of(HitterClips clips) => MatchGraph.Of(clips)
        .State("Ready", clips.Ready, then: "Ready_loop")
        .State("Ready_loop", clips.ReadyLoop)
        .State("BattingStart", clips.BattingStart)
        .State("BattingFinish", clips.BattingFinish, then: "Idle")
        .FromAny("ready", to: "Ready")
        .FromAny("batting", to: "BattingStart")
        .FromAny("batting_replay", to: "BattingStart", speed: ReplaySpeed)
        .FromAny("follow_through", to: "BattingFinish", fade: 0);
}
