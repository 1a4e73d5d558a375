/// <summary>A sample: an animation that is started by a trigger.</summary>
public sealed class SamplePlayUi : Component
{
    /// <summary>
    /// The same word starts the transition in Motion and is sent in OnFirstFrame, so both have to
    /// use this constant.
    /// </summary>
    private const string Trigger = "start";

    /// <summary>
    /// "none" holds both pictures at scale 0, so nothing is seen before the trigger. In "in" the
    /// ball grows until 0.4 s and rolls until 0.5 s, while the caption grows from 0.3 s to the
    /// clip's end at 0.8 s; "loop" then follows without a trigger.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("none", new Clip(1).Scale("shout", (0, 0)).Scale("ball", (0, 0)))
        .State("in", new Clip(0.8f)
            .Scale("ball", (0, 0), (0.4f, 1, Ease.OutBack))
            .Roll("ball", (0, 160), (0.5f, 0, Ease.Out))
            .Scale("shout", (0.3f, 0), (0.8f, 1, Ease.OutBack)), then: "loop")
        .State("loop", new Clip(1.2f).MoveY("ball", (0, 0), (0.6f, 30), (1.2f, 0)).Looping())
        .From("none", Trigger, to: "in");

    private readonly Animator _animator = new(Motion);
    private readonly SampleLog _log;

    public SamplePlayUi()
    {
        // The clips address "ball" and "shout" by these node names, so a name changed here has to
        // change in Motion too.
        _log = new SampleLog(Tone.Orange, Icons.Play, "Animator", "One trigger brings the caption in.",
            Showcase(Tone.Blue,
                EdgedIcon(Icons.Ball, 260).At(Anchor.Centre, y: 110).Named("ball"),
                Image(new Lettering("PLAY BALL!", 96)).At(Anchor.Centre, y: -130).Named("shout")));
        AttachTo(new Node("animator", _animator).With(_log.Node));
    }

    protected override void OnFirstFrame()
    {
        _animator.SetTrigger(Trigger);
        _log.Write($"trigger : {Trigger}");
    }
}
