namespace DugoutLive.Dev;

/// <summary>One measured number and the goal that it should stay under.</summary>
/// <param name="Detail">What it was worked out from.</param>
internal sealed record Figure(string Key, double Value, double Goal, string Detail)
{
    public bool MoreIsBetter { get; init; }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public override string ToString()
    {
        var (sign, isMet) = MoreIsBetter ? (">=", Value >= Goal) : ("<=", Value <= Goal);
        return $"{Key,-18}{Value,10:0.###}  {sign} {Goal,-6}{(isMet ? "ok" : "MISSED"),-8}{Detail}";
    }
}
