namespace DugoutLive.Art.Motions;

/// <summary>One go at a training: getting set, the stroke up to the contact or the release, and the way back.</summary>
internal readonly record struct Drill(Clip Ready, Clip Start, Clip Finish);

/// <summary>The clips of <see cref="LobbyGraph"/>, each named after its state.</summary>
internal sealed class LobbyClips(Actor actor)
{
    private readonly Act _act = new(actor, Pastimes.AtEase(actor.Character));

    public Clip Idle => Pastimes.Idle(_act);

    // For these three the voice comes after 0.5 s, and the smile lasts 3.5 s.
    public Clip Action1 => Pastimes.ReadChat(_act);

    public Clip Action2 => Pastimes.Stretch(_act);

    public Clip Action3 => Pastimes.ShowOff(_act);

    public Clip Introduce => Pastimes.Introduce(_act);

    public Clip Enjoy => Pastimes.Enjoy(_act);

    public Clip Breath => Pastimes.CatchBreath(_act);

    public Clip Dance => Training.Dance();

    public Clip Game => Training.Game();

    public Clip TBattingIdle => Training.TeeIdle();

    /// <summary>The ball leaves the tee as the start ends.</summary>
    public Drill TBatting => Training.TeeSwing(0.9f);

    /// <summary>The swing that shows off a bat, under 2 s in all.</summary>
    public Drill AutoTBatting => Training.TeeSwing(0.55f);

    public Clip DartIdle => Training.DartIdle();

    /// <summary>Under 5 s in all.</summary>
    public Drill Dart => Training.Dart();
}
