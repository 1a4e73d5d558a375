using ZKNet.IngameInfo;

namespace ZKIngame.Rule;

/// <summary>A pitch's target runs from -1 to 1 on both axes, and the zone is the middle two thirds of that.</summary>
public static class StrikeZone
{
    public const float HalfSize = 2f / 3;

    public static bool Holds(Vector2 target) =>
        target is { X: > -HalfSize and <= HalfSize, Y: > -HalfSize and <= HalfSize };

    /// <summary>Where a pitch goes: the worse its release, the farther it may stray from the aim.</summary>
    public static Vector2 Scatter(Vector2 aim, float accuracy, Random random)
    {
        var spread = new Vector2(Math.Max(0, accuracy));
        var (min, max) = (Within(aim - spread), Within(aim + spread));
        return new Vector2(random.Between(min.X, max.X), random.Between(min.Y, max.Y));
    }

    /// <summary>The record of a pitch to a target, from which everything else in it follows.</summary>
    public static PitchingInfo PitchTo(Vector2 target, float accuracy, int pitchId)
    {
        var at = Within(target);
        return new(Math.Clamp(accuracy, 0, 1), Holds(at), at.X, at.Y, (at.Y + 1) / 2, at.X, at.Y, pitchId);
    }

    private static Vector2 Within(Vector2 target) => Vector2.Clamp(target, -Vector2.One, Vector2.One);
}
