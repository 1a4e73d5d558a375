using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>
/// Where she shows a pitch, at sunset. A long lens far behind the catcher keeps both of them large, and looks along the
/// pitch, so that its break shows.
/// </summary>
public static class Bullpen
{
    /// <summary>How far in front of her the plate lies, in centimetres.</summary>
    private const float Plate = 1800;

    private static readonly Scenery Lane = new(P(7.6, 2.8, 3), PaintWall, PaintFloor, Props, front: 23);

    public static Node Build(Rect window) => Studio.Set("bullpen", Studio.FromTheFront,
        Lane.Build(), Studio.Camera(window, P(-2.2, 3.3, -52), P(-0.3, 0.2, 0), height: 4.8f));

    private static void PaintWall(SKCanvas wall)
    {
        wall.Band(-280, -50, Colour.Hex(0x8F6BEA), Colour.Hex(0xFF9CC2), Colour.Hex(0xFFE3A3));
        wall.Glow(190, -110, 110, Decor.Lamplight);
        wall.Cloud(-130, -180, 1.2f);
        wall.Cloud(150, -195, 0.9f);
        wall.Treetops(-92, Colour.Hex(0x9A72D8));
        wall.Fence(top: -140, padding: -70, Tone.Violet);

        // Away from the catcher's side, where the ball flies.
        wall.Neon("BULLPEN", -215, -108, 140, Tone.Pink);
        wall.Bunting(-250, size: 1.3f);
    }

    private static void PaintFloor(SKCanvas floor)
    {
        floor.Lawn(stripe: 200);
        floor.Box(-38, 0, 76, Plate, 0, Outdoors.Dirt.WithAlpha(0.55f));
        floor.Oval(0, 40, 125, 300, Outdoors.Dirt);
        floor.Oval(0, 10, 85, 190, White(0.18f));
        floor.Box(-28, -30, 56, 45, 0, Colour.White);
        floor.Oval(0, Plate + 90, 150, 400, Outdoors.Dirt);
        floor.Polygon(
            Colour.White, new(-22, Plate - 90), new(22, Plate - 90), new(22, Plate - 30), new(0, Plate + 20),
            new(-22, Plate - 30));
        foreach (var side in new[] { -1, 1 })
        {
            floor.Box((side * 40) - 2, Plate - 170, 4, 340, 0, Colour.White);
            floor.Box((side * 75) - 37, Plate - 180, 74, 22, 0, Colour.White);
        }
    }

    private static void Props(MeshBuilder mesh)
    {
        mesh.Block(P(2.05, 0.28, 2), P(1.2, 0.07, 0.35), Decor.Wood);
        foreach (var x in new[] { 1.6, 2.5 })
            mesh.Block(P(x, 0, 2), P(0.07, 0.28, 0.3), Colour.White);
        mesh.Block(P(2.3, 0.35, 2), P(0.36, 0.22, 0.22), Tone.Blue.Face, radius: 0.04);
        mesh.Block(P(2.3, 0.55, 2), P(0.39, 0.06, 0.25), Colour.White);
        using (mesh.At(P(-1.25, 0, 1), scale: 1.3))
            mesh.BallBucket(Vector3.Zero, Tone.Pink.Face);
    }
}
