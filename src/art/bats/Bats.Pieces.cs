using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// What many bats are made of.
public static partial class Bats
{
    private const int Sides = 16;
    private const double HandleRadius = 0.02, HandleTop = 0.13;

    private static Colour Gold => Hex(0xFFC83D);

    private static Colour Hex(int rgb) => Colour.Hex(rgb);

    /// <summary>The classic profile: how thick a bat with some barrel is at a height.</summary>
    private static double Taper(double barrel, double height) =>
        double.Lerp(HandleRadius, barrel, Smooth(0.08, 0.46, height));

    /// <summary>A barrel of the classic profile. Each colour runs from its height to the next one's.</summary>
    private static Patch Barrel(MeshBuilder mesh, double radius, params (double From, Colour Colour)[] bands)
    {
        var shoulder = Tip - (radius * 0.7);
        var heights =
            Steps(14, t => double.Lerp(HandleTop, shoulder, t)).Concat(bands.Skip(1).Select(band => band.From));
        return mesh.Lathe(Sides, [
            .. heights.Order().Select(y => new Ring(Taper(radius, y), y, bands.Last(band => band.From <= y).Colour)),
            .. Dome(radius, shoulder, radius * 0.7)]);
    }

    private static Ring[] Dome(double radius, double from, double height) =>
        Steps(4, t => new Ring(radius * Cos(t * 90), from + (height * Sin(t * 90))))[1..];

    /// <summary>A knob and a grip, which is bound with a tape if one is given.</summary>
    private static void Handle(MeshBuilder mesh, Colour grip, Colour knob, Colour? tape = null)
    {
        mesh.Ball(P(0, Knob + 0.014, 0), P(0.034, 0.017, 0.034), knob);
        mesh.Lathe(Sides, new(HandleRadius, Knob + 0.02, grip), new(Taper(0.055, HandleTop), HandleTop));
        if (tape is { } colour)
            Stripe(mesh, _ => HandleRadius + 0.001, Knob + 0.03, HandleTop - 0.005, turns: 5, width: 0.012, colour);
    }

    private static void Collar(MeshBuilder mesh, double height, double radius, Colour colour, double thickness = 0.008)
    {
        using (mesh.At(P(0, height, 0)))
        using (mesh.Of(Surface.Gloss))
            mesh.Torus(radius, thickness, colour, Sides);
    }

    /// <summary>A band of paint that winds up a surface whose radius is known at each height.</summary>
    private static void Stripe(
        MeshBuilder mesh, Func<double, double> radius, double from, double to, double turns, double width,
        Colour colour, double yaw = 0)
    {
        using (mesh.Outlined(0))
            mesh.Sheet([Edge(-width / 2), Edge(width / 2)], _ => colour);

        Vector3[] Edge(double offset) => Steps((int)(turns * 24), t =>
        {
            var height = Math.Clamp(double.Lerp(from, to, t) + offset, from, to);
            return OnCircle(yaw - (t * turns * 360), radius(height) + 0.0012, height);
        });
    }

    /// <summary>Stands what is built on the side of the bat, facing outward.</summary>
    private static MeshBuilder.Scope OnSide(
        MeshBuilder mesh, double yaw, double radius, double height, double scale = 1, double roll = 0) =>
        mesh.At(OnCircle(yaw, radius, height), yaw: yaw, roll: roll, scale: scale);

    /// <summary>A flat spot of colour on the side of the bat.</summary>
    private static void Mark(
        MeshBuilder mesh, double yaw, double radius, double height, Vector2 radii, Colour colour, double roll = 0)
    {
        using (OnSide(mesh, yaw, radius - 0.003, height, roll: roll))
        using (mesh.Outlined(0))
            mesh.Ball(Vector3.Zero, new Vector3(radii, 0.003f + (Math.Min(radii.X, radii.Y) * 0.3f)), colour, 10);
    }

    /// <summary>A pointed prism up the y axis, with flat faces in alternating colours.</summary>
    private static void Facets(MeshBuilder mesh, Colour[] colours, params Ring[] profile)
    {
        const int Faces = 6;
        for (var face = 0; face < Faces; face++)
        {
            var (yaw, colour) = ((face * 60) + 30, colours[face % colours.Length]);
            mesh.Sheet(
                    [.. profile.Select(ring => Steps(1, t => OnCircle(yaw - (t * 60), ring.Radius, ring.At)))],
                    row => profile[row].Colour ?? colour)
                .Edit((vertex, spot) => vertex with
                {
                    OutlineNormal = Vector3.TransformNormal(spot.Local with { Y = 0 }, mesh.Transform).Unit(),
                });
        }
    }

    /// <summary>Colours a shape from bottom to top, between two heights.</summary>
    private static void Blend(Patch patch, double from, double to, params Colour[] colours) =>
        patch.Edit((vertex, spot) =>
        {
            var place = (float)Math.Clamp((spot.Local.Y - from) / (to - from), 0, 0.999) * (colours.Length - 1);
            return vertex with { Colour = colours[(int)place].Mix(colours[(int)place + 1], place % 1) };
        });
}
