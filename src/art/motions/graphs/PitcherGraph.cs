namespace DugoutLive.Art.Motions;

/// <summary>The pitcher's states. A delivery holds at the release until the follow-through is asked for.</summary>
internal static class PitcherGraph
{
    private const string FollowThrough = "followthrough";

    public static AnimatorController Of(PitcherClips clips) => MatchGraph.Of(clips)
        .State("Ready", clips.Throws.Ready)
        .FromAny("pitching", to: "Ready")
        .Throwing("Illusion", clips.Throws.Illusion, Pitch(901))
        .Throwing("Magic", clips.Throws.Magic, Pitch(902))
        .Throwing("Twist", clips.Throws.Twist, Pitch(903))
        .Throwing("Pitching", clips.Throws.Ordinary, When.Ended)
        // A request that comes after its pitch was broken off would otherwise cut the next one short.
        .From("Idle", FollowThrough, to: "Idle");

    private static When Pitch(int number) => When.Ended & When.Is("pitching_num", number);

    private static AnimatorController Throwing(this AnimatorController graph, string name, Throw clips, When when) =>
        graph
            .State($"{name}Start", clips.Start)
            .State($"{name}Finish", clips.Finish, then: "Idle")
            .From("Ready", when, to: $"{name}Start")
            .From($"{name}Start", FollowThrough, to: $"{name}Finish", fade: 0);
}
