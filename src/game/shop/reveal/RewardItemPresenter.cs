/*
 * Carries the reveal of a single item for the presenters built on it. Their constructors call
 * Stage once, and their set_get calls Prepare, which hides the stage and rewinds the card.
 * show_get then starts the animator, waits for get_ani, brings out the card, runs its tween and
 * calls Celebrate. ShowInfo draws each step of that tween.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A stage on which one item turns up, followed by a card with its name and a count that runs up.</summary>
public abstract class RewardItemPresenter : RewardPresenter
{
    private const float InfoSeconds = 0.8f;
    /// <summary>
    /// The card pops up in the first 35% of the tween, 0.28 of its 0.8 seconds, while the count
    /// runs on to the end.
    /// </summary>
    private const float PopShare = 0.35f;

    protected readonly Label _label_get_name = Heading().TypeSize(42);
    protected readonly Label _label_get_count = Figure().TypeSize(72);

    private readonly Table _get_info_widget = Column(6).Pad(32, 24, 32, 26).Wide(580).On(new CardFace(Radius: 36));
    private readonly ParticleView _arrival = RevealEffects.Arrival();
    private readonly Tween _tweener;
    private int _count;

    protected RewardItemPresenter() : base(RevealMotions.Prize) =>
        _tweener = _get_info_widget.Node.Add(new Tween(InfoSeconds, Ease.Linear, ShowInfo).After(0.3f));

    public IEnumerator<Wait> show_get()
    {
        Begin("get");
        yield return Reaching("get_ani");
        _get_info_widget.IsShown = true;
        _tweener.IsEnabled = true;
        _arrival.Effect.Play();
        Celebrate();
        yield return Reaching("none_ani");
    }

    /// <summary>
    /// A tap can't skip the item before its card is out.
    /// </summary>
    public override bool is_focused() => IsOnShow && _get_info_widget.IsShown;

    public override void force_finish()
    {
        base.force_finish();
        _tweener.JumpToEnd();
    }

    /// <summary>Plays the item's own sound and particles.</summary>
    protected virtual void Celebrate() => PlayEffect(EffectSoundClip.Buy_effect_1);

    protected void Stage(Widget prize, ParticleView shower, params IEnumerable<Component> info) => Stage(
        [OnStage(shower, 0), OnStage(_arrival, 0)],
        prize.Idling(node => node.Bobbing(8)),
        Image(new Lettering("GET!", 132)).At(Anchor.Top, y: 96).Tilted(4).Idling(node => node.Pulsing()),
        _get_info_widget.Holding(info).At(Anchor.Top, y: 800).Hidden());

    protected void Prepare(Tone tone, string name, int count)
    {
        set_hide(true);
        Paint(tone.Face, tone.Face.Mix(tone.Dark, 0.55f));
        _get_info_widget.IsShown = false;
        _count = count;
        _tweener.ResetToBeginning();
        // The tween stays off until show_get turns it on, or the count would run up behind the
        // hidden stage.
        _tweener.IsEnabled = false;
        _label_get_name.Text = name;
        _label_get_count.In(tone.Dark).Text = Goods.Count(count);
    }

    private void ShowInfo(Node card, float share)
    {
        card.Scale = new Vector3(Ease.OutBack.At(share / PopShare));
        // Rounded up, so a count of 1 reads 1 as soon as the easing leaves 0. The product is a
        // double because a float can't hold every whole number above 16,777,216.
        _label_get_count.Text = Goods.Count((int)Math.Ceiling(_count * (double)Ease.Out.At(share)));
    }
}
