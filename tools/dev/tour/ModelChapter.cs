/*
 * Animates a catch, photographs the moment of impact and then circles the model. Play hangs the
 * ball and the puff on the catcher, runs the Catch clip up to CatchTime, fires the puff and takes
 * the first picture. Later it turns the camera rig for a contact sheet and ends with
 * ShowInInterface, which begins a world of its own. The helpers Shadowed, Ball, Puff and Scenery
 * build the nodes, and the clip finds its targets by node name.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Dev;

/// <summary>
/// The catcher on a lawn, with all that the renderer does: skinning, shadow, bloom, particles and a trail.
/// </summary>
internal sealed partial class ModelChapter : IChapter
{
    /// <summary>
    /// Shared by the clip's keys and by Play, so that the ball's arrival, the ears' flick and the
    /// puff stay on the same instant.
    /// </summary>
    private const float CatchTime = 0.5f;

    /// <summary>
    /// Shader source that colours the ground from its world position. The function inside gives 1
    /// for negative distances, 0 for positive ones and a blend about one pixel wide between, where
    /// the 1e-5 prevents a division by zero. The two sine stripes add up to 0, 1 or 2, so mown / 2
    /// gives a check of three shades. Over it lie a disc of radius 1.25 and a ring from 1.08 to
    /// 1.12.
    /// </summary>
    private const string Lawn = """
        float inside(float distance) { return clamp(0.5 - distance / max(fwidth(distance), 1e-5), 0.0, 1.0); }

        vec4 pattern(vec3 world, vec2 uv)
        {
            float mown = inside(sin((world.x + world.z) * 2.2)) + inside(sin((world.x - world.z) * 2.2));
            vec3 colour = mix(vec3(0.3, 0.64, 0.36), vec3(0.5, 0.79, 0.38), mown / 2.0);
            float radius = length(world.xz);
            colour = mix(colour, vec3(0.97, 0.72, 0.5), inside(radius - 1.25));
            colour = mix(colour, vec3(1.0, 0.97, 0.92), inside(abs(radius - 1.1) - 0.02));
            return vec4(mix(colour, vec3(0.8, 0.93, 0.7), smoothstep(2.0, 14.0, radius) * 0.6), 1.0);
        }
        """;

    /// <summary>
    /// Keys are pairs of time in seconds and value. The ball's track ends near the origin of
    /// pivot_ball at CatchTime, and the name "ball" must match the node that Ball makes.
    /// </summary>
    private static readonly Clip Catch = new Clip(1.6f)
        .MoveY("hips", (0, 0), (0.35f, -0.025f), (CatchTime, 0), (0.75f, 0.05f), (1.1f, 0))
        .Move("mitt", (0, P(0, 0, 0)), (0.4f, P(-0.06, 0.08, 0.04)), (0.62f, P(-0.1, 0.1, -0.05)), (1.4f, P(0, 0, 0)))
        .Roll("head", (0, 0), (0.4f, 4), (0.8f, -9), (1.5f, 0))
        .Roll("arm_r", (0, 0), (CatchTime, -8), (0.8f, 55), (1.5f, 0))
        .Roll("ear_l", (CatchTime, 0), (0.65f, 22), (1.1f, 0, Ease.OutElastic))
        .Roll("ear_r", (CatchTime, 0), (0.65f, -22), (1.1f, 0, Ease.OutElastic))
        .Move("ball", (0, P(0, 1.5, 0.6)), (0.25f, P(-0.25, 0.75, 0.3)), (CatchTime, P(0, 0, -0.02)));

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        var catcher = Shadowed(CatcherMascot.Build());
        var puff = Puff();
        // If the model has no pivot_ball, ball and puff are left out without an error.
        catcher.Find("pivot_ball")?.With(Ball(), new Node("puff", puff));
        var camera = new Camera { Background = Colour.Hex(0x9ADCFF), Bloom = new Bloom() };
        // The camera is a child of the rig, whose origin is the middle of the lawn, so turning the
        // rig carries the camera around the catcher.
        var rig = new Node("rig").With(camera.Placed(P(-0.6, 1.3, 4.8), P(-0.08, 0.72, 0)));
        player.World.Spawn(new Node("stage").With(catcher, rig, Scenery()));

        catcher.Add(ClipPlayer.Playing(Catch));
        player.Pass(CatchTime);
        puff.Play();
        player.Step(3).Shot("model");

        // Brings the time past 1.7 s, beyond the clip's 1.6 s and the longest particle life of 0.7
        // s, so the puff is gone from the turnaround.
        player.Pass(1.2f);
        var crop = Rect.Centred(new Vector2(640, 720), new Vector2(0, -110));
        using (var sheet = tour.Sheet("model-turnaround", crop: crop))
        {
            foreach (var yaw in new[] { 12, -35, 100, 190 })
            {
                // Sets the angle outright, so each yaw counts from the rig's starting direction
                // and not from the previous picture.
                rig.Rotation = Turn.Degrees(yaw: yaw);
                sheet.Add(player, $"{yaw}°");
            }
        }

        ShowInInterface(tour);
    }

    /// <summary>
    /// Draws the body's mesh a second time with the shadow material, on a child of the body's node.
    /// A model without a MeshRenderer comes back unchanged.
    /// </summary>
    private static Node Shadowed(Node model)
    {
        if (model.Find<MeshRenderer>() is { } body)
            body.Node.With(new Node("shadow", body.Twin(Material.Shadow)));
        return model;
    }

    private static Node Ball()
    {
        var mesh = new MeshBuilder();
        mesh.Ball(Vector3.Zero, 0.05, Colour.White, sides: 16);
        var trail = new TrailRenderer { HeadWidth = 0.07f, Seconds = 0.55f, TailColour = Colour.Hex(0xFF4F8B, 0.5f) };
        return new Node("ball", new MeshRenderer(mesh.Build()), trail);
    }

    /// <summary>
    /// PlaysOnEnable is off because Play must start the puff itself at the catch, not when the node
    /// enters the world.
    /// </summary>
    private static ParticleEffect Puff() => new(
        new Emitter(ParticleSprites.Halo) { Burst = 1, Life = 0.35f, Size = 0.6f, SizeOverLife = [0.2f, 0.8f, 1] },
        new Emitter(ParticleSprites.Sparkle)
        {
            Burst = 12,
            Shape = EmitterShape.Wheel(0.1f),
            Speed = (1.2f, 2.6f),
            Drag = 6,
            Life = (0.4f, 0.7f),
            Size = (0.07f, 0.15f),
            Spin = (-120, 120),
            Colours = [Colour.Hex(0xFFE27A), Colour.White],
        })
    { PlaysOnEnable = false };

    /// <summary>
    /// The board behind shows a snapshot, in which the helmet's number must read the right way round.
    /// </summary>
    private static Node Scenery()
    {
        var (ground, board) = (new MeshBuilder(), new MeshBuilder());
        ground.Quad(P(-14, 0, -14), P(14, 0, -14), P(14, 0, 14), P(-14, 0, 14), Colour.White);
        // The half turn makes the board's local -Z side face the camera, which is why the card
        // sits at a negative Z. At -0.06 it lies 0.01 in front of the frame, whose face is at
        // -0.05.
        using (board.At(P(0.55, 1.75, -5), yaw: 180))
        {
            board.Card(P(0, 0, -0.06), 1.2, 0.8);
            // Sub-mesh 1 takes the second material given to the renderer, so the card shows the
            // poster and frame and post are drawn with Toon.
            using var frame = board.InSubMesh(1);
            board.RoundedBox(Vector3.Zero, P(1.34, 0.94, 0.1), 0.05, Colour.Hex(0x6A4FD8));
            // The post reaches from -1.75 to -0.45, and with the board at a height of 1.75 its
            // foot stands on the ground.
            board.Box(P(0, -1.1, 0), P(0.12, 1.3, 0.08), Colour.White);
        }

        var poster = Material.Flat with { Texture = new BackView() };
        return new Node("scenery").With(
            new Node("ground", new MeshRenderer(ground.Build(), Material.Flat with { Pattern = Lawn })),
            new Node("board", new MeshRenderer(board.Build(), poster, Material.Toon)));
    }

    /// <summary>
    /// Its 384 by 256 has the same 3:2 shape as the 1.2 by 0.8 card, so the picture is not
    /// stretched.
    /// </summary>
    private sealed record BackView : Snapshot
    {
        public override Vector2 NaturalSize => new(384, 256);

        public override Node Build() => CatcherMascot.Build()
            .With(new Camera { Background = Colour.Hex(0xFFC4DA) }.Placed(P(0.3, 1.1, -1.6), P(0, 0.7, 0)));
    }
}
