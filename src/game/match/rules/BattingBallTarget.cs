using static GlobalDefine;

namespace ZKIngame.Rule;

/// <summary>Landing zones marked out as boxes in a stage, instead of in the table that the server goes by.</summary>
/// <param name="_target_zone_transform">The marker of each zone, by its number. The first is not used.</param>
public sealed class BattingBallTarget(IReadOnlyList<Node?> _target_zone_transform) : Component
{
    private readonly Dictionary<BattedBallTarget, Bounds> _target_zone = [];

    public void init_target_zone()
    {
        for (var zone = BattedBallTarget.None + 1; zone < BattedBallTarget.Count; zone++)
        {
            if (_target_zone_transform.ElementAtOrDefault((int)zone)?.Get<Renderer>() is { } marker)
                _target_zone[zone] = marker.WorldBounds;
        }
    }

    /// <summary>A point on the ground somewhere in a zone's box; the origin for a zone that has none.</summary>
    public Vector3 getBattedBallTarget(BattedBallTarget zone) => _target_zone.TryGetValue(zone, out var box)
        ? new Vector3(World.Random.Between(box.Min.X, box.Max.X), 0, World.Random.Between(box.Min.Z, box.Max.Z))
        : Vector3.Zero;

    protected override void OnCreate() => init_target_zone();
}
