/*
 * Checks particle effects and trails by stepping the world and reading back what they hold or
 * draw. The emitters are variations of Sparks, so a change to its life or speed shifts several
 * tests at once. Count reads the living particles of an effect's first cloud, and Quads asks a
 * trail for its corners without a camera. The last test drives the whole chain from step to quads
 * and measures the memory it takes.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Effects;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly Emitter Sparks = new(ParticleSprites.Glow) { Life = 0.5f, Speed = (1, 2) };

    [Fact]
    public void An_effect_waits_bursts_streams_and_ends_without_drawing_on_the_worlds_randomness()
    {
        var effect = Spawn(new ParticleEffect(Sparks with { Delay = 0.5f, Burst = 5, Rate = 10, Life = 2 }));

        Game.Pass(0.4f);
        Assert.Equal(0, Count(effect));
        Game.Pass(0.15f);
        Assert.Equal(5, Count(effect));
        Game.Pass(1.5f);
        // After 1.55 seconds of play the 5 of the burst are still alive, for they live 2 seconds.
        // That leaves 9 or 10 from the stream, one second's worth at a rate of 10.
        Assert.InRange(Count(effect), 14, 15);

        Game.Until(() => !effect.IsPlaying, within: 2);
        // The world's first random number is still that of a fresh generator with seed 1, so the
        // particles drew theirs from elsewhere.
        Assert.Equal(new Random(1).Next(), World.Random.Next());
    }

    [Fact]
    public void A_loop_runs_until_it_is_stopped_and_starts_afresh_when_shown_again()
    {
        var effect = Spawn(new ParticleEffect(Sparks with { Burst = 3, Duration = 0.3f, Loops = true }));
        Game.Pass(5);

        effect.Stop();
        // Stopping ends only the supply: the effect counts as playing until its last particle,
        // which lives half a second, has gone.
        Assert.True(effect.IsPlaying);
        Game.Until(() => !effect.IsPlaying, within: 0.6f);

        effect.Play();
        Game.Step();
        effect.Node.IsActive = false;
        effect.Node.IsActive = true;
        Game.Step();
        // Three and not six: hiding the node dropped the first burst, and showing it played a new
        // one.
        Assert.Equal(3, Count(effect));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Particles_stay_behind_unless_they_move_with_their_node(bool movesWithNode, float x)
    {
        // Without speed the single particle stays where it was born, so the centre tells whether
        // it kept the world position 1 or followed its node to 5.
        var effect = Spawn(new ParticleEffect(Sparks with { Burst = 1, Speed = 0, MovesWithNode = movesWithNode }));
        effect.Node.Position = Vector3.UnitX;
        Game.Step();
        effect.Node.Position = Vector3.UnitX * 5;
        Game.Step();

        AssertNear(Vector3.UnitX * x, effect.WorldBounds.Centre);
    }

    [Fact]
    public void Particles_of_the_interface_are_drawn_there_and_by_no_camera()
    {
        var (camera, sight, list) = (new Camera(), new Sight(), new DrawList());
        World.Spawn(camera.Placed(new Vector3(0, 0, -9), Vector3.Zero));
        World.Spawn(Boxes.Page(ScreenLayer.Scene, new ParticleView(Sparks with { Burst = 4 })));
        Game.Step(2);

        World.Ui.Draw(list);
        sight.Look(camera, 1);

        Assert.Equal((4, 0), (list.Quads.Length, sight.Parts.Length));
    }

    [Fact]
    public void A_trail_covers_its_last_seconds_and_vanishes_at_rest()
    {
        var trail = Spawn(new TrailRenderer { Seconds = 0.21f, HeadWidth = 0 });
        for (var x = 1; x <= 20; x++)
        {
            trail.Node.Position = Vector3.UnitX * x;
            Game.Step();
        }

        var corners = Quads(trail);
        // At 30 frames a second, 0.21 seconds reach back six whole frames, from x 20 to x 14.
        Assert.Equal((14, 20), (corners.Min(it => it.Position.X), corners.Max(it => it.Position.X)));

        Game.Pass(0.3f);
        Assert.Empty(Quads(trail));
    }

    [Fact]
    public void A_steady_frame_with_a_model_particles_and_a_trail_allocates_nothing()
    {
        var (camera, sight, cameras) = (new Camera(), new Sight(), new List<Camera>());
        var model = World.Spawn(CatcherMascot.Build());
        var body = model.FindAll<SkinnedMeshRenderer>().Single();
        var posed = new PosedVertex[body.Mesh?.Vertices.Length ?? 0];
        List<QuadCorner> corners = new(1000);
        model.Add(new ParticleEffect(Sparks with { Rate = 60, Loops = true }));
        model.Add(new TrailRenderer());
        World.Spawn(camera.Placed(new Vector3(0, 1, -9), Vector3.Zero));

        // The first run lets lists and buffers reach their full size; only the second is held to
        // zero.
        AllocatedOver(frames: 60);
        Assert.Equal(0, AllocatedOver(frames: 60));

        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // The model has to keep moving, since a trail at rest vanishes and would no longer
                // be measured.
                model.Position = Vector3.UnitX * MathF.Sin(i);
                World.Step();
                Camera.ListOnScreen(World, cameras);
                sight.Look(camera, 1);
                body.Pose(posed);
                corners.Clear();
                foreach (var part in sight.Parts)
                    (part.Renderer as BillboardRenderer)?.AddQuads(part.Part, sight.View, corners);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static int Count(ParticleEffect effect) => effect.Clouds[0].Particles.Length;

    private static List<QuadCorner> Quads(BillboardRenderer renderer)
    {
        List<QuadCorner> corners = [];
        renderer.AddQuads(0, new View(new Vector3(0, 0, -9), Quaternion.Identity, 30, 1, 1, 99), corners);
        return corners;
    }
}
