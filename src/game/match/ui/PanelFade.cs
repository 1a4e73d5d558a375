namespace ZKIngame.Ui;

/// <summary>The states of a panel that plays its way in, stays, and goes at once: "none", "in" and "loop".</summary>
internal sealed class PanelFade(string trigger, Clip away, Clip entrance)
{
    private const string Reset = "set_none";
    private const string None = "Base Layer.none", In = "Base Layer.in", Loop = "Base Layer.loop";

    private bool _isWanted;

    /// <summary>Belongs on a node that stays active, or the waits below would never end.</summary>
    public Animator Animator { get; } = new(new AnimatorController()
        .State("none", away)
        .State("in", entrance, then: "loop")
        .State("loop")
        .FromAny(Reset, to: "none")
        .FromAny(trigger, to: "in"));

    /// <summary>A panel that is already there stays still, instead of blinking out to come in again.</summary>
    public IEnumerator<Wait> Show(Action? then)
    {
        if (!_isWanted || Animator.IsIn(None))
        {
            _isWanted = true;
            Animator.ResetTrigger(Reset);
            Animator.SetTrigger(trigger);
            yield return Wait.Until(() => Animator.IsIn(In));
        }

        yield return Wait.Until(() => Animator.IsIn(Loop));
        then?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? then)
    {
        _isWanted = false;
        Animator.ResetTrigger(trigger);
        Animator.SetTrigger(Reset);
        yield return Wait.Until(() => Animator.IsIn(None));
        then?.Invoke();
    }
}
