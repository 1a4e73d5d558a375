using System.Collections.Immutable;

namespace DugoutLive.Engine;

/// <summary>
/// The condition of a transition. A plain string is a trigger, and <c>&amp;</c> joins conditions:
/// <c>When.Ended &amp; When.Is("pitch", 3)</c>.
/// </summary>
public sealed class When
{
    /// <summary>The state's clip has played to its end; for a loop, once round.</summary>
    public static readonly When Ended = new([], needsEnd: true);

    private readonly ImmutableArray<Test> _tests;
    private readonly bool _needsEnd;

    private When(ImmutableArray<Test> tests, bool needsEnd = false) => (_tests, _needsEnd) = (tests, needsEnd);

    internal IEnumerable<string> Parameters => _tests.Select(test => test.Parameter);

    internal bool HasTrigger => _tests.Any(static test => test.IsTrigger);

    public static implicit operator When(string trigger) => Trigger(trigger);

    public static When operator &(When a, When b) => new(a._tests.AddRange(b._tests), a._needsEnd || b._needsEnd);

    public static When Trigger(string name) => new([new Test(name, value => value != 0, IsTrigger: true)]);

    public static When Is(string name, int wanted) => new([new Test(name, value => value == wanted)]);

    public static When Is(string name, bool wanted) => Is(name, wanted ? 1 : 0);

    public static When Above(string name, float limit) => new([new Test(name, value => value > limit)]);

    /// <summary>Whether everything holds. Only then are the triggers used up.</summary>
    internal bool TryConsume(Dictionary<string, double> parameters, bool hasEnded)
    {
        if (_needsEnd && !hasEnded)
            return false;

        foreach (var test in _tests)
        {
            if (!test.Accepts(parameters[test.Parameter]))
                return false;
        }

        foreach (var test in _tests)
        {
            if (test.IsTrigger)
                parameters[test.Parameter] = 0;
        }

        return true;
    }

    private sealed record Test(string Parameter, Func<double, bool> Accepts, bool IsTrigger = false);
}
