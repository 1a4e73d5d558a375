namespace DugoutLive.Art.Motions;

/// <summary>The catcher's states. The mitt is held out, following the aim, until the catch is asked for.</summary>
internal static class CatcherGraph
{
    public static AnimatorController Of(CatcherClips clips) => new AnimatorController(fade: 0.12f)
        .State("Idle", clips.Idle)
        .State("ReadyAction", clips.ReadyAction, then: "Ready")
        .State("Ready", clips.Ready)
        .State("CatchReady", clips.CatchReady)
        .State("CatchFinish", clips.CatchFinish, then: "FinishAction")
        .State("FinishAction", clips.FinishAction, then: "Ready")
        .FromAny("set_ready", to: "ReadyAction")
        .FromAny("catch_ready", to: "CatchReady")
        .FromAny("play_catch", to: "CatchFinish");
}
