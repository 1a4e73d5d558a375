using DugoutLive.Art.Places;
using Jex;

namespace ZKIngame;

/// <summary>The root of a stadium scene: a ballpark, and the ground on which a batted ball lands.</summary>
public abstract class Stadium : Component
{
    /// <param name="host">The streamer whom the boards show until they are told otherwise.</param>
    protected Stadium(ParkLook look, int host)
    {
        Park = new Ballpark(look, new BoardPortrait(host));
        var ground = new Node("ground", new Ground()) { Tag = JexGlobal.INGAME_BALL_COLLISION_TARGET_TAG };
        AttachTo(new Node().With(Park.Node, ground));
    }

    public Ballpark Park { get; }

    /// <summary>Sets off the crowd and the fireworks of whichever stadium is open.</summary>
    public static void Celebrate()
    {
        foreach (var stadium in World.Current.Running<Stadium>())
            stadium.Park.Celebrate();
    }
}

/// <summary>The sunset stadium, home of the lighthouse keeper. It has no variations.</summary>
public sealed class Stage01() : Stadium(ParkLook.Sunset, host: 2);

/// <summary>The night stadium, home of the astronomer. It has no variations.</summary>
public sealed class Stage02() : Stadium(ParkLook.Night, host: 5);
