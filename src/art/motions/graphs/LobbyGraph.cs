namespace DugoutLive.Art.Motions;

/// <summary>
/// A streamer's states outside the match. A screen asks for a stance and its first action in one frame, so a drill
/// starts only from its own stance, and the small actions only from standing idle.
/// </summary>
internal static class LobbyGraph
{
    private const string Idle = "Idle";
    private const string Tee = "TBatting_idle";
    private const string Darts = "Dart_idle";

    public static AnimatorController Of(LobbyClips clips)
    {
        var dart = clips.Dart;
        return new AnimatorController(fade: 0.2f)
            .Stance(Idle, clips.Idle, "set_idle")
            .Stance(Tee, clips.TBattingIdle, "set_tbatting_idle")
            .Stance(Darts, clips.DartIdle, "set_dart_idle")
            .Stance("Dance", clips.Dance, "dance")
            .Stance("Game", clips.Game, "game")
            .Gesture("Introduce", clips.Introduce, "introduce")
            .Gesture("Enjoy", clips.Enjoy, "enjoy")
            .Gesture("Breath", clips.Breath, "breath")
            .IdleAction(1, clips.Action1)
            .IdleAction(2, clips.Action2)
            .IdleAction(3, clips.Action3)
            .Chain("TBatting", clips.TBatting, Tee, "tbatting", "tbatting_follow_through")
            .Chain("Auto_tbatting", clips.AutoTBatting, Tee, "auto_tbatting")
            .Chain("Dart", dart, Darts, "dart", "dart_follow_through")
            .Chain("Auto_dart", dart, Darts, "auto_dart");
    }

    extension(AnimatorController graph)
    {
        private AnimatorController Stance(string name, Clip clip, string trigger) =>
            graph.State(name, clip).FromAny(trigger, to: name);

        private AnimatorController Gesture(string name, Clip clip, string trigger) =>
            graph.State(name, clip, then: Idle).FromAny(trigger, to: name);

        private AnimatorController IdleAction(int number, Clip clip) => graph
            .State($"Action{number}", clip, then: Idle)
            .From(Idle, When.Trigger("action") & When.Is("state", number), to: $"Action{number}");

        /// <param name="followThrough">What the stroke holds for at its end; without one it runs on.</param>
        private AnimatorController Chain(
            string name, Drill clips, string stance, string trigger, string? followThrough = null)
        {
            var (ready, start, finish) = ($"{name}_ready", $"{name}_start", $"{name}_finish");
            var chain = graph
                .State(ready, clips.Ready)
                .State(start, clips.Start)
                .State(finish, clips.Finish, then: stance)
                .From(ready, When.Ended, to: start, fade: 0)
                .From(start, followThrough is null ? When.Ended : When.Trigger(followThrough), to: finish, fade: 0);

            // A request that comes after its stroke was broken off would otherwise cut the next one short.
            if (followThrough is not null)
                chain = chain.From(stance, followThrough, to: stance);
            return chain.From(stance, trigger, to: ready);
        }
    }
}
