namespace DugoutLive.Art.Motions;

/// <summary>One go at a training: getting set, the stroke up to the contact or the release, and the way back.</summary>
public readonly record struct Drill(Clip Ready, Clip Start, Clip Finish);

/// <summary>The clips of <see cref="LobbyGraph"/>, each named after its state.</summary>
public sealed class LobbyClips(Actor actor)
{
    public Actor Actor => actor;

    public Clip Idle => new Clip(3).Looping();

    // For these three the voice comes after 0.5 s, and the smile lasts 3.5 s.
    public Clip Action1 => new(3);

    public Clip Action2 => new(3);

    public Clip Action3 => new(3);

    public Clip Introduce => new(3.2f);

    public Clip Enjoy => new(2);

    public Clip Breath => new(2.4f);

    public Clip Dance => new Clip(4).Looping();

    public Clip Game => new Clip(3).Looping();

    public Clip TBattingIdle => new Clip(2.4f).Looping();

    /// <summary>The ball leaves the tee as the start ends.</summary>
    public Drill TBatting => new(new Clip(0.8f), new Clip(0.2f), new Clip(1.2f));

    /// <summary>The swing that shows off a bat, under 2 s in all.</summary>
    public Drill AutoTBatting => new(new Clip(0.6f), new Clip(0.2f), new Clip(1));

    public Clip DartIdle => new Clip(2.4f).Looping();

    /// <summary>Under 5 s in all.</summary>
    public Drill Dart => new(new Clip(1.4f), new Clip(0.3f), new Clip(1.6f));
}
