namespace DugoutLive.Engine;

/// <summary>Something that went wrong without stopping the game: an exception, or an asset that is missing.</summary>
public sealed record Problem(string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}: {Exception}";
}

/// <summary>What has gone wrong in a world. A player plays on; a test or a tour fails on the first entry.</summary>
public sealed class ProblemLog
{
    // Components that throw every frame must not fill the memory.
    private const int Capacity = 100;

    private readonly List<Problem> _problems = [];

    public event Action<Problem>? Recorded;

    public IReadOnlyList<Problem> All => _problems;

    public void Record(string message, Exception? exception = null)
    {
        // A repeat is dropped, or it would soon crowd out every other problem.
        if (_problems.Count == Capacity ||
            _problems.Exists(known => known.Message == message && known.Exception?.Message == exception?.Message))
        {
            return;
        }

        var problem = new Problem(message, exception);
        _problems.Add(problem);
        Recorded?.Invoke(problem);
    }

    /// <summary>Hands over the entries and forgets them, for a test that expects some.</summary>
    public Problem[] Take()
    {
        Problem[] taken = [.. _problems];
        _problems.Clear();
        return taken;
    }

    /// <summary>Calls into game code, so that an exception there is recorded and goes no further.</summary>
    public void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Record($"{subject} failed", exception);
        }
    }
}
