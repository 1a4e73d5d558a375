using System.Collections.Immutable;

namespace DugoutLive.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. Like a clip it never changes: each method
/// answers a new controller. The first state is the default. Transitions from any state are tried first, then the
/// state's own, each in the order written, and last its <c>then</c>. A parameter exists by being used here.
/// </summary>
/// <example>
/// <code>
/// new AnimatorController(fade: 0.15f)
///     .State("Idle", idle)
///     .State("Wave", wave, then: "Idle")
///     .State("Reach", Blend.Grid(Reach))
///     .FromAny("set_idle", to: "Idle")
///     .From("Idle", "wave", to: "Wave")
///     .From("Wave", When.Ended &amp; When.Is("eager", true), to: "Reach", fade: 0);
/// </code>
/// </example>
public sealed class AnimatorController
{
    /// <summary>What a state's full path has before its name.</summary>
    public const string PathPrefix = "Base Layer.";

    private readonly float _fade;

    /// <param name="fade">The seconds of a cross-fade, for each transition that does not give its own.</param>
    public AnimatorController(float fade = 0) => _fade = fade;

    public IEnumerable<string> StatePaths => States.Select(state => state.Path);

    public IEnumerable<string> Parameters => Transitions.SelectMany(transition => transition.When.Parameters)
        .Concat(States.Any(state => state.Motion.IsGrid) ? [Blend.X, Blend.Y] : []).Distinct();

    internal ImmutableArray<AnimatorState> States { get; private init; } = [];

    private ImmutableArray<Transition> Transitions { get; init; } = [];

    /// <param name="motion">A clip or a blend; without one the state shows the rest pose.</param>
    /// <param name="then">Where to go at the clip's end. It may be a state that is added later.</param>
    public AnimatorController State(string name, Blend? motion = null, string? then = null, float speed = 1)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"Two states are called '{name}'.", nameof(name));

        var state = new AnimatorState(name, motion ?? Clip.Rest, speed, then);
        return new(_fade) { States = States.Add(state), Transitions = Transitions };
    }

    /// <summary>A trigger is used up even in the target state, which then starts anew.</summary>
    /// <param name="speed">Multiplies the target's speed when it is entered this way.</param>
    public AnimatorController FromAny(When when, string to, float? fade = null, float speed = 1) =>
        With(new Transition(null, when, to, fade ?? _fade, speed));

    public AnimatorController From(string state, When when, string to, float? fade = null, float speed = 1) =>
        With(new Transition(state, when, to, fade ?? _fade, speed));

    /// <summary>The same graph with every clip <see cref="Clip.Mirrored"/>.</summary>
    public AnimatorController Mirrored(Func<string, string> otherSide) => new(_fade)
    {
        States = [.. States.Select(state => state with { Motion = state.Motion.Mirrored(otherSide) })],
        Transitions = Transitions,
    };

    /// <summary>A misspelt state would leave the game waiting for ever, so it is refused up front.</summary>
    internal void Validate()
    {
        if (States.IsEmpty)
            throw new InvalidOperationException("A controller needs a state.");

        var named = Transitions.SelectMany(way => new[] { way.From, way.To }).Concat(States.Select(s => s.Then));
        if (named.OfType<string>().FirstOrDefault(name => Find(name) is null) is { } unknown)
            throw new InvalidOperationException($"The controller has no state '{unknown}'.");
    }

    /// <summary>Picks the way out of a state, if there is one, and uses up its triggers.</summary>
    internal Transition? Leave(AnimatorState state, Dictionary<string, double> parameters, bool hasEnded)
    {
        foreach (var way in Transitions)
        {
            // Without a trigger to use up, a way from any state would enter its own target again every frame.
            var isOpen = way.From is null ? way.To != state.Name || way.When.HasTrigger : way.From == state.Name;
            if (isOpen && way.When.TryConsume(parameters, hasEnded))
                return way;
        }

        return hasEnded && state.Then is { } next ? new Transition(state.Name, When.Ended, next, _fade, 1) : null;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private AnimatorController With(Transition added) =>
        new(_fade) { States = States, Transitions = [.. Transitions.Add(added).OrderBy(way => way.From is not null)] };
}

internal sealed record AnimatorState(string Name, Blend Motion, float Speed, string? Then)
{
    public string Path { get; } = AnimatorController.PathPrefix + Name;

    public int Hash { get; } = Animator.Hash(AnimatorController.PathPrefix + Name);
}

/// <summary>A way into a state: from one other, or from any if <c>From</c> is null.</summary>
internal readonly record struct Transition(string? From, When When, string To, float Fade, float Speed);
