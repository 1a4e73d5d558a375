namespace DugoutLive.Art.Motions;

/// <summary>What the batter's and the pitcher's graphs share: idling, entering, taunting and the result.</summary>
internal static class MatchGraph
{
    /// <summary>"set_idle" comes first, so that an action asked for in the same frame follows it.</summary>
    public static AnimatorController Of(MatchClips clips) => new AnimatorController(fade: 0.15f)
        .State("Idle", clips.Idle)
        .State("Open", clips.Open, then: "Idle")
        .State("Provoke", clips.Provoke, then: "Idle")
        .State("Victory", clips.Victory.LeadIn, then: "Victory_loop")
        .State("Victory_loop", clips.Victory.Loop)
        .State("Lose", clips.Lose.LeadIn, then: "Lose_loop")
        .State("Lose_loop", clips.Lose.Loop)
        .FromAny("set_idle", to: "Idle")
        .FromAny("open", to: "Open")
        .FromAny("provoke", to: "Provoke")
        .FromAny("victory", to: "Victory")
        .FromAny("lose", to: "Lose");
}
