namespace ZKUI.ZKLobby;

/// <summary>One full-screen stage of the reward reveal: a prize in turning rays, on a colour of its own.</summary>
public abstract class RewardPresenter(AnimatorController controller) : Component
{
    /// <summary>How far above the middle of the screen the prize stands.</summary>
    public const float PrizeHeight = 110;

    protected readonly Widget _event_widget = Stack().At(Anchor.Cover).Faded(0);
    protected readonly Animator _animator = new(controller);

    protected bool IsOnShow => _event_widget.Alpha >= 1;

    /// <summary>Whether a tap may skip it now.</summary>
    public abstract bool is_focused();

    public virtual void force_finish() => _animator.SetTrigger("reset");

    public void set_hide(bool hide) => _event_widget.Alpha = hide ? 0 : 1;

    protected static T OnStage<T>(T item, float side) where T : Component =>
        item.Sized(side).At(Anchor.Centre, y: PrizeHeight);

    protected void Stage(IEnumerable<Component> behind, Widget prize, params IEnumerable<Component> inFront) =>
        AttachTo(_event_widget.Holding(
        [
            OnStage(Stack(
                Painted(new Halo(Ornaments.White(0.55f), 16)).Idling(node => node.Spinning(24)),
                Painted(new Glow(Ornaments.White(0.9f))).Sized(980).At(Anchor.Centre)), 1700).Named("light"),
            RevealEffects.Motes().At(Anchor.Centre),
            .. behind,
            OnStage(Stack(prize), 400).Named("prize"),
            .. inFront,
            Painted(new Wash(Colour.White)).At(Anchor.Cover).Faded(0).Named("glare"),
        ]).With(_animator));

    protected void Paint(Colour top, Colour bottom) => _event_widget.Background = new Wash(top, bottom);

    protected void Begin(string trigger)
    {
        set_hide(false);

        // A tap in the very last frame of the previous item must not skip this one.
        _animator.ResetTrigger("reset");
        _animator.SetTrigger(trigger);
    }

    protected Wait Reaching(string state)
    {
        var path = AnimatorController.PathPrefix + state;
        return Wait.Until(() => _animator.IsIn(path));
    }
}
