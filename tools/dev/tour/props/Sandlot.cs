/*
 * Sets up a small stage in a player's world: a ground quad, two streamer models and a camera under
 * one node. The initialisers make the camera and models, then the constructor poses the models and
 * spawns them all. A script can then move the camera, or spawn templates into the current world.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Modelling;
using Jex;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Dev;

/// <summary>
/// A bare field with a pitcher and a batter standing still, so that only the ball and the effects move.
/// </summary>
internal sealed class Sandlot
{
    /// <summary>
    /// Colours come from world x and z: stripes about 2.24 units deep (pi / 1.4), bare discs of
    /// radius 2.2 around z = 0 and z = 18, and a white square 0.44 wide at the origin.
    /// </summary>
    private const string Field = """
        vec4 pattern(vec3 world, vec2 uv)
        {
            vec3 colour = mix(vec3(0.33, 0.66, 0.36), vec3(0.45, 0.76, 0.38), step(0.0, sin(world.z * 1.4)));
            float fromBases = min(length(world.xz), length(world.xz - vec2(0.0, 18.0)));
            colour = mix(vec3(0.95, 0.68, 0.48), colour, smoothstep(2.2, 2.23, fromBases));
            return vec4(mix(vec3(1.0), colour, step(0.22, max(abs(world.x), abs(world.z)))), 1.0);
        }
        """;

    private readonly Node _camera =
        new Camera { Background = Colour.Hex(0x8FD4FF), Bloom = new Bloom(), FieldOfView = 29 }
            .Placed(P(-0.36, 3.1, -9.6), P(0, 0, 17.2));

    public Sandlot(Player player)
    {
        var ground = new MeshBuilder();
        // The pattern ignores uv, so resizing this quad leaves the stripes and bases in place.
        ground.Quad(P(-90, 0, -20), P(90, 0, -20), P(90, 0, 90), P(-90, 0, 90), Colour.White);
        (Pitcher.Position, Pitcher.Rotation) = (JexGlobal.PITCHER_POSITION, Turn.Degrees(yaw: 180));
        (Batter.Position, Batter.Rotation) = (JexGlobal.HITTER_POSITION, Turn.Degrees(yaw: 125));
        var lawn = new MeshRenderer(ground.Build(), Material.Flat with { Pattern = Field });
        player.World.Spawn(new Node("sandlot", new ResourceManager()).With(
            new Node("ground", lawn, new Ground()) { Tag = JexGlobal.INGAME_BALL_COLLISION_TARGET_TAG },
            Pitcher,
            Batter,
            _camera));
    }

    public static Vector3 Mitt { get; } = P(0, 0.55, -0.8);

    public Node Pitcher { get; } = Streamers.Get(4).Model(1);

    public Node Batter { get; } = Streamers.Get(1).Model(1);

    /// <summary>Moves the camera, which begins behind the batter.</summary>
    public void Watch(Vector3 target, Vector3 from)
    {
        _camera.Position = from;
        _camera.LookAt(target);
    }

    /// <summary>
    /// Uses World.Current, not the constructor's player, so the intended world must be current
    /// first.
    /// </summary>
    public static Node Spawn(string path, Node? parent = null) =>
        World.Current.Assets.Load<Template>(path)?.Spawn(parent) ?? throw new PlayerException($"Missing {path}");
}
