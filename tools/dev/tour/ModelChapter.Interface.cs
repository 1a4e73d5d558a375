/*
 * Puts a live 3D model into a flat page and photographs the two together. An off-screen camera
 * films the mirrored catcher, and CameraFeed carries its picture into the page, between the
 * backdrop sketch and the confetti. Below these stands a grid of Swatch snapshots, one for each
 * Surface value, every one with its own small scene.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Dev;

internal sealed partial class ModelChapter
{
    /// <summary>A mirrored model live between two layers of the interface, over a snapshot of each surface.</summary>
    private static void ShowInInterface(Tour tour)
    {
        using var player = tour.Begin();
        var catcher = Shadowed(CatcherMascot.Build());
        // A scale of -1 on X reverses the winding of the triangles, which makes this a test of
        // mirrored models.
        catcher.Scale = P(-1, 1, 1);
        // With DrawsToScreen off, the camera's picture is seen only through the CameraFeed in the
        // page.
        var camera = new Camera { DrawsToScreen = false, Viewport = Rect.Centred(new Vector2(720)) };
        player.World.Spawn(new Node("stage").With(catcher, camera.Placed(P(0.5, 1, 2.7), P(0, 0.45, 0))));

        var confetti = new Emitter(ParticleSprites.Sparkle)
        {
            Burst = 30,
            Shape = EmitterShape.Wheel(160),
            Speed = (300, 900),
            Drag = 4,
            Size = (30, 70),
            Colours = [Colour.Hex(0xFFC83D), Colour.Hex(0xFF4F8B), Colour.White],
        };
        var backdrop = new Sketch(Vector2.One, (canvas, size) =>
            canvas.Box(0, 0, size.X, size.Y, 0, Pen.Down(0, size.Y, Colour.Hex(0xB9A8FF), Colour.Hex(0xF3F1FF))));
        player.World.Spawn(Page(
            ScreenLayer.Scene,
            Image(new CameraFeed(camera)).At(Anchor.Centre, y: 180),
            new ParticleView(confetti).At(Anchor.Centre, y: 220),
            Cells(3, 16, Enum.GetValues<Surface>().Select(surface => Image(new Swatch(surface))))
                .Wide(600).At(Anchor.Centre, y: -400)).On(backdrop));
        player.Step(8).Shot("model-in-interface");
    }

    private sealed record Swatch(Surface Surface) : Snapshot
    {
        public override Vector2 NaturalSize => new(180);

        public override Node Build()
        {
            var mesh = new MeshBuilder();
            // Skin and Face get a pale skin colour, the other surfaces an orange.
            var colour = Colour.Hex(Surface is Surface.Skin or Surface.Face ? 0xFFE9DA : 0xFF8F62);
            // The ball has to be added inside this scope, which sets the surface for what is built
            // in it.
            using (mesh.Of(Surface))
            {
                // Gives the vertices strand coordinates. A local X of 0.25, the ball's radius,
                // becomes 1, and a local Y of 0.1 becomes 0.
                mesh.Ball(Vector3.Zero, 0.25, colour, sides: 32).Edit((vertex, spot) =>
                    vertex with { Strand = new Strand(spot.Local.X * 4, (spot.Local.Y - 0.1f) * 3, EdgeShade: 1) });
            }

            return new Node("swatch", new MeshRenderer(mesh.Build())).With(new Camera().Placed(P(0, 0, -1.1), default));
        }
    }
}
