/*
 * Sets up a tee, a net and a ball that flies from one to the other in a looping-back clip of 1.9
 * seconds. The ground and props are fixed, while ball and net are separate nodes under "hit",
 * where the clip finds them by name. Hit and Sparks are exposed so that the owner can start the
 * flight and the impact effect. Tee and Pocket place the props, the shadows, the nodes and the
 * clip's keys, so moving one moves everything that belongs to it.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A sunny corner of the practice ground, where she bats off a tee into a net.</summary>
public sealed class BattingCage : Component
{
    private const string BallName = "ball", NetName = "net";
    private const double NetRadius = 0.42;

    // Not square to the ball's path, or the camera would see only its edge.
    private const double NetTurn = 52;

    /// <summary>
    /// Static fields are set in the order they are written: Pocket needs Tee, and the clip needs
    /// both. Keep them in this order.
    /// </summary>
    private static readonly Vector3 Tee = Studio.OnStage(Motions.Training.TeeBall, Studio.FromTheFront);
    private static readonly Vector3 Pocket = P(0.96, 0.62, Tee.Z + 0.3);
    private static readonly Scenery Ground = new(Studio.Size, PaintWall, PaintFloor, Props);
    private static readonly Scenery Net = new(Netting);
    private static readonly Scenery Ball = new(mesh => mesh.Baseball(Vector3.Zero, 0.06));

    /// <summary>The ball flies into the net, drops and rolls, and the next one pops up on the tee.</summary>
    private static readonly Clip IntoTheNet = new Clip(1.9f)
        .Position(
            BallName,
            (0, Tee), (0.12f, Pocket, Ease.Linear), (0.25f, Pocket + P(-0.04, 0.04, -0.06), Ease.Out),
            (0.58f, Landing(0.1, 0), Ease.In), (0.74f, Landing(0.16, 0.13), Ease.Out),
            (0.9f, Landing(0.22, 0), Ease.In), (1.4f, Landing(0.32, 0), Ease.Out),
            (1.5f, Landing(0.32, 0)), (1.55f, Tee))
        .Scale(BallName, (1.25f, 1), (1.45f, 0.01f), (1.6f, 0.01f), (1.9f, 1, Ease.OutBack))
        .Scale(NetName, (0.1f, 1), (0.17f, 1.12f), (0.32f, 0.96f), (0.5f, 1));

    public BattingCage(Rect window)
    {
        var (ball, net, sparks) = (Ball.Build(BallName), Net.Build(NetName), new Node("sparks", Sparks));
        (ball.Position, net.Position, sparks.Position) = (Tee, Pocket, Tee);
        AttachTo(Studio.Set("batting cage", Studio.FromTheFront,
            Ground.Build(), new Node("hit", Hit).With(ball, net), sparks,
            Studio.Camera(window, P(-0.05, 1.45, -5.5), P(-0.05, 0.68, 0), height: 2.3f)));
    }

    public ClipPlayer Hit { get; } = new(IntoTheNet);

    public ParticleEffect Sparks { get; } = new(
        Emitters.Blow(0xFFE45C, size: 0.42f, seconds: 0.18f),
        Emitters.Shock(0xFFFFFF, size: 0.7f, seconds: 0.25f),
        Emitters.Burst(ParticleSprites.Star, 7, size: 0.13f, reach: 0.5f, Emitters.Rainbow))
    { PlaysOnEnable = false };

    /// <summary>
    /// The 0.06 is the ball's radius, so a height of 0 rests it on the floor. Rolling takes it back
    /// toward the tee: 0.32 rolled ends at x = 0.64.
    /// </summary>
    private static Vector3 Landing(double rolled, double height) =>
        P(Pocket.X - rolled, 0.06 + height, Pocket.Z - 0.15);

    private static void PaintWall(SKCanvas wall)
    {
        wall.Band(-220, 0, Colour.Hex(0x3FA9FF), Colour.Hex(0x9FDDFF), Colour.Hex(0xF2FBFF));
        wall.Glow(120, -170, 80, Decor.Lamplight);
        wall.Cloud(-75, -145, 1.1f);
        wall.Cloud(105, -128, 0.8f);
        wall.Treetops(-72, Colour.Hex(0x6FD18A));
        wall.Fence(top: -112, padding: -52, Tone.Green);
        wall.Neon("FULL SWING!", -112, -88, 90, Tone.Orange);
        wall.Bunting(-188);
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.Lawn(stripe: 45);
        floor.Oval(15, 20, 135, 118, Outdoors.Dirt);
        floor.Box(-48, -42, 96, 84, 2, new Pen(Colour.White).Stroked(4));
        // The floor is painted in centimetres, with y running against the scene's z. The shadows
        // come last, to lie on top of dirt and lines.
        floor.Shade(Pocket.X * 100, -Pocket.Z * 100, 26, 22);
        floor.Shade(Tee.X * 100, -Tee.Z * 100, 16, 14);
    }

    private static void Props(MeshBuilder mesh)
    {
        using (mesh.At(Tee with { Y = 0 }))
        {
            // The points are radius and height, from the base up. The cup ends 0.05 below the
            // ball's centre, where a ball of radius 0.06 is 0.033 wide from its axis, so it fits
            // the rim of 0.034.
            mesh.Lathe(
                12, new(0.13, 0, Colour.White), new(0.125, 0.025), new(0.026, 0.03, Tone.Orange.Face),
                new(0.024, 0.28, Furniture.Charcoal), new(0.016, 0.29), new(0.016, Tee.Y - 0.1),
                new(0.034, Tee.Y - 0.05));
        }

        // The stand belongs to the ground and stays still while the net swells. It shares NetTurn
        // with the net; its rods end 0.3 to the side and 0.3 below the middle, almost exactly on
        // the ring of radius 0.42.
        using (mesh.Facing(Pocket with { Y = 0 }, turn: NetTurn))
        {
            foreach (var side in new[] { -1, 1 })
            {
                mesh.Rod(P(side * 0.4, 0, 0), P(side * 0.3, Pocket.Y - 0.3, 0), 0.018, Furniture.Steel);
                mesh.Block(P(side * 0.4, 0, 0), P(0.06, 0.04, 0.3), Tone.Blue.Face);
            }
        }

        mesh.BallBucket(P(-0.85, 0, 0.5), Tone.Blue.Face);
        mesh.Baseball(P(-0.6, 0.05, 0.2));
        mesh.Baseball(P(0.75, 0.05, 0.7));
    }

    private static void Netting(MeshBuilder mesh)
    {
        // The net is built around its own middle, so that the clip's scaling swells it evenly from
        // there.
        using var place = mesh.Facing(Vector3.Zero, turn: NetTurn);
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            mesh.Torus(NetRadius, 0.026, Tone.Blue.Face);
            mesh.Torus(0.16, 0.016, Tone.Pink.Face, sides: 16);
        }

        using var fine = mesh.Outlined(0);
        using var lit = mesh.Of(Surface.Unlit);
        for (var cord = -4; cord <= 4; cord++)
        {
            var offset = cord * NetRadius / 4.6;
            // Half the chord of the ring at this offset, by Pythagoras, so cords end on the ring.
            // Dividing by 4.6 puts the outermost at 0.365, where half a cord is still 0.21 long;
            // dividing by 4 would shrink it to nothing.
            var half = Math.Sqrt((NetRadius * NetRadius) - (offset * offset));
            mesh.Rod(P(offset, -half, -0.02), P(offset, half, -0.02), 0.005, Colour.White);
            mesh.Rod(P(-half, offset, -0.02), P(half, offset, -0.02), 0.005, Colour.White);
        }
    }
}
