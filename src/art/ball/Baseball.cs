using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

/// <summary>
/// The ball, its trail and its shadow. It is far bigger than life, to be seen from the far end of the field.
/// </summary>
public static class Baseball
{
    public const float HeldRadius = 0.052f, FlyingRadius = 0.085f;

    private const int Stitches = 36;

    private static readonly Mesh Cover = BuildCover();
    private static readonly Mesh Square = BuildSquare();

    /// <summary>Backspin, slow enough for the seams to show at thirty frames a second.</summary>
    public static Clip Spin { get; } =
        new Clip(0.4f).Rotation(Clip.Self, (0, P(0, 25, 0), Ease.Linear), (0.4f, P(360, 25, 0), Ease.Linear)).Looping();

    /// <summary>
    /// A ball of radius 1. It is drawn after its trail and sparks, which would hide it as it flies away.
    /// </summary>
    public static MeshRenderer Leather(Colour? tint = null) => new(Cover, Material.Toon with
    {
        Tint = tint ?? Colour.White,
        OutlineWidth = 3,
        Blending = Blending.Alpha,
        Order = 1,
    });

    /// <summary>A node of the flying ball's size, for its leather and whatever spins it.</summary>
    public static Node Sized(params ReadOnlySpan<Component> components) =>
        new("leather", components) { Scale = new Vector3(FlyingRadius) };

    /// <summary>The ball in a hand or a mitt. Its trail is off.</summary>
    public static Node Held()
    {
        var trail = Trail(Colour.Hex(0xBFE9FF), HeldRadius * 1.6f, seconds: 0.15f);
        trail.IsEnabled = false;
        return new Node("", trail).With(new Node("leather", Leather()) { Scale = new Vector3(HeldRadius) });
    }

    /// <summary>A ribbon that starts nearly white and fades away in a colour.</summary>
    public static TrailRenderer Trail(Colour colour, float width = FlyingRadius * 1.8f, float seconds = 0.4f) => new()
    {
        Seconds = seconds,
        HeadWidth = width,
        TailWidth = width * 0.15f,
        HeadColour = colour.Lighter(0.6f),
        TailColour = colour.WithAlpha(0.35f),
    };

    /// <summary>A soft dark disc that stands upright until it is laid on the ground.</summary>
    public static Node Shadow(float radius = FlyingRadius)
    {
        var material = Material.Flat with
        {
            Texture = Effects.ParticleSprites.Disc,
            Blending = Blending.Alpha,
            Tint = Palette.Ink.WithAlpha(0.45f),
            Order = -1,
        };

        // Seen at a glancing angle, a round shadow would thin to a line.
        return new Node("shadow", new MeshRenderer(Square, material)) { Scale = P(radius * 2.8, radius * 4.5, 1) };
    }

    private static Mesh BuildCover()
    {
        var mesh = new MeshBuilder();
        var thread = Colour.Hex(0xF0384F);

        using (mesh.Outlined(1.3))
            mesh.Ball(Vector3.Zero, 1, Colour.Hex(0xFFFEFA), sides: 18);
        using (mesh.Outlined(0))
        {
            mesh.Tube(Steps(48, Seam), 0.035, thread, steps: 48, sides: 4);
            for (var i = 0f; i < Stitches; i++)
            {
                var (middle, ahead) = (Seam(i / Stitches), Seam((i + 0.3f) / Stitches));
                var across = Vector3.Cross(middle, ahead).Unit() * 0.13f;
                mesh.Tube([(middle - across).Unit(), ahead, (middle + across).Unit()], 0.03, thread, steps: 2,
                    sides: 3);
            }
        }

        return mesh.Build();
    }

    /// <summary>The one closed curve that parts the cover into two equal pieces.</summary>
    private static Vector3 Seam(float share)
    {
        const double Wide = 0.7, Narrow = 0.3;
        var angle = share * 360;
        return P(
            (Wide * Cos(angle)) + (Narrow * Cos(3 * angle)),
            (Wide * Sin(angle)) - (Narrow * Sin(3 * angle)),
            2 * Math.Sqrt(Wide * Narrow) * Sin(2 * angle));
    }

    private static Mesh BuildSquare()
    {
        var mesh = new MeshBuilder();
        mesh.Card(Vector3.Zero, 1, 1);
        return mesh.Build();
    }
}
