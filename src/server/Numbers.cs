namespace DugoutLive.Server;

/// <summary>The arithmetic of balances and of draws.</summary>
public static class Numbers
{
    /// <summary>A sum that stops at 0 and at the most that a record can hold.</summary>
    public static int Plus(this int balance, long change) => (int)Math.Clamp(balance + change, 0, int.MaxValue);

    /// <summary>One of some rows, each as likely as its share of their weights.</summary>
    public static T Draw<T>(this Random random, IEnumerable<T> rows, Func<T, int> weight)
    {
        var candidates = rows.ToList();
        var ticket = random.Next(candidates.Sum(weight));
        return candidates.First(row => (ticket -= weight(row)) < 0);
    }
}
