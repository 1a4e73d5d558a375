namespace ZKGame;

/// <summary>What a batter and a pitcher do alike: stand by, enter, taunt, win and lose.</summary>
public abstract class MatchDriver<TState> : AnimationDriver<TState>, IMatchDriver where TState : struct, Enum
{
    private const string SetIdle = "set_idle";
    private const float DemonstrationSeconds = 10;

    private readonly Dictionary<string, Routine> _watches = [];
    private Routine? _demonstration;
    private bool _autoAni;

    protected int _character_id { get; set; } = -1;

    protected int _dress_unique_id { get; set; }

    protected Wait BackInIdle => Enters("Idle");

    public void set_idle() => Trigger(SetIdle);

    public void reset_idle_trigger() => _animator?.ResetTrigger(SetIdle);

    public void play_victory(Action? callback) => Play("victory", [Enters("Victory_loop")], callback);

    public void play_lose(Action? callback) => Play("lose", [Enters("Lose_loop")], callback);

    public virtual void play_open(Action? callback) => Play("open", PlaysToEnd("Open"), callback);

    public void play_provoke(Action? callback_finish) =>
        Play("provoke", [Enters("Provoke"), BackInIdle], callback_finish);

    /// <summary>Switches a loop in which the character shows her action every ten seconds.</summary>
    public void setAutoAction(bool autoAni)
    {
        if (autoAni == _autoAni)
            return;

        _autoAni = autoAni;
        _demonstration?.Stop();
        _demonstration = autoAni ? Run(Demonstration()) : null;
    }

    protected abstract void PrepareDemonstration();

    protected abstract void Demonstrate();

    /// <summary>Sets a trigger so that an earlier request to idle cannot cut the action short.</summary>
    protected void Begin(string trigger)
    {
        reset_idle_trigger();
        Trigger(trigger);
    }

    /// <summary>
    /// Watches from the next frame on, for as long as the driver stays enabled. It takes the place of an earlier watch
    /// of the same name, whose action may have been broken off and would then never end.
    /// </summary>
    protected void Watch(string name, Wait[] waits, Action then)
    {
        _watches.GetValueOrDefault(name)?.Stop();
        if (IsRunning)
            _watches[name] = After([Wait.Frame, .. waits], then);
    }

    protected override void OnDisable()
    {
        foreach (var watch in _watches.Values)
            watch.Stop();
    }

    private void Play(string trigger, Wait[] waits, Action? callback)
    {
        Begin(trigger);
        After(waits, callback);
    }

    private IEnumerator<Wait> Demonstration()
    {
        while (_animator is null)
            yield return Wait.Seconds(DemonstrationSeconds);

        PrepareDemonstration();
        while (true)
        {
            Demonstrate();
            yield return Wait.Seconds(DemonstrationSeconds);
        }
    }
}
