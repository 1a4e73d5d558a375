namespace DugoutLive.Engine;

/// <summary>An endless level floor at the height of its node, which a <see cref="Body"/> reports hitting.</summary>
public sealed class Ground : Component
{
    internal static Ground? Highest(World world)
    {
        Ground? highest = null;
        foreach (var ground in world.Running<Ground>())
        {
            if (highest is null || ground.Node.WorldPosition.Y > highest.Node.WorldPosition.Y)
                highest = ground;
        }

        return highest;
    }
}
