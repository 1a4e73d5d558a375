/*
 * Sends the hooks of creation, activation and destruction through Note, which logs and then acts,
 * while the two per-frame hooks go straight to Act and leave no entry unless a test's action
 * writes one.
 */
namespace DugoutLive.Tests;

/// <summary>Logs the hooks of its life as "name.hook", and lets a test act from inside any hook.</summary>
internal sealed class HookProbe(string name, List<string> log) : Component, IUpdatable, IFollower
{
    private readonly Dictionary<string, Action<HookProbe>> _actions = [];

    /// <summary>
    /// A second action for the same hook replaces the first, and a name that no hook uses is never
    /// run.
    /// </summary>
    public HookProbe In(string hook, Action<HookProbe> action)
    {
        _actions[hook] = action;
        return this;
    }

    public void OnUpdate() => Act("update");

    public void Follow(float seconds) => Act("follow");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        log.Add($"{name}.{hook}");
        Act(hook);
    }

    private void Act(string hook) => _actions.GetValueOrDefault(hook)?.Invoke(this);
}
