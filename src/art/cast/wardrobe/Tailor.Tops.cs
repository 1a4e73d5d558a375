using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

// A print on a top is about 720 wide, and her waist is 275 down it.
internal sealed partial class Tailor
{
    private const double TrunkDepth = 0.82, Collar = 0.815, TrunkRadius = 0.115;

    private static readonly Ring[] Shoulders =
    [
        new(0.106, 0.72), new(0.095, 0.765), new(0.072, 0.797), new(0.04, Collar),
    ];

    /// <summary>A shirt that is tucked in.</summary>
    public void Shirt(Colour colour, Action<Print> print) =>
        Top([new(0.098, 0.54, colour), new(0.116, 0.568), new(0.114, 0.61), new(0.112, 0.67), .. Shoulders], print);

    /// <summary>The close-fitting top of a dress.</summary>
    public void Bodice(Colour colour, Action<Print> print) =>
        Top([new(0.104, 0.52, colour), new(0.096, 0.57), new(0.1, 0.62), new(0.109, 0.675), .. Shoulders], print);

    /// <summary>A loose top that is gathered into a band over her hips.</summary>
    public void Sweater(Colour colour, Colour band, Action<Print> print) => Top(
        [
            new(0.1, 0.48, band), new(0.134, 0.472), new(0.134, 0.5, colour), new(0.144, 0.52), new(0.137, 0.58),
            new(0.124, 0.66), new(0.112, 0.725), .. Shoulders[1..],
        ],
        print);

    /// <summary>A loose top that hangs straight down to a hem.</summary>
    public void Coat(Colour colour, double hem, Action<Print> print) => Top(
        [
            new(0.1, hem + 0.03, colour), new(0.166, hem), new(0.156, hem + 0.04), new(0.138, 0.53), new(0.124, 0.6),
            new(0.117, 0.67), .. Shoulders,
        ],
        print);

    /// <summary>A band around her trunk.</summary>
    public void Sash(Colour colour, double bottom, double top, double radius = 0.113, Action<Print>? print = null)
    {
        using var flattened = Mesh.Scaled(1, 1, TrunkDepth + 0.02);
        var sash = Mesh.Lathe(
            16, new(radius - 0.012, bottom - 0.002, colour), new(radius, bottom + 0.003), new(radius, top - 0.003),
            new(radius - 0.012, top + 0.002));
        Printed(sash, radius, top, bottom, print);
    }

    public void Belt(Colour colour)
    {
        Sash(colour, 0.523, 0.558);
        using (Mesh.Of(Surface.Gloss))
            Mesh.Ball(P(0, 0.541, 0.095), P(0.022, 0.018, 0.008), Dyes.Gold, sides: 8);
    }

    /// <summary>A thick roll around her neck: a scarf, a turtleneck.</summary>
    public void Muffler(Colour colour, double radius = 0.075, double thickness = 0.03)
    {
        using (Mesh.At(P(0, 0.795, 0), pitch: 8))
            Mesh.Torus(radius, thickness, colour, sides: 14);
    }

    /// <summary>A hood that lies on her back.</summary>
    public void Hood(Colour colour, Colour lining)
    {
        Muffler(colour, 0.078, 0.026);
        Mesh.Ball(P(0, 0.735, -0.1), P(0.1, 0.07, 0.052), colour);
        Mesh.Ball(P(0, 0.768, -0.112), P(0.078, 0.036, 0.042), lining, sides: 10);
    }

    /// <summary>
    /// Builds something at a height on her trunk, by bearing, with +z out of the cloth and in some size.
    /// </summary>
    public void Pin(double yaw, double y, double size, Action<MeshBuilder> build, double radius = TrunkRadius)
    {
        using (Mesh.At(OnCircle(yaw, radius, y) * P(1, 1, TrunkDepth), yaw: yaw, scale: size))
            build(Mesh);
    }

    /// <summary>The team's shirt, with her number on the breast and the back, over a pattern of her own.</summary>
    public void Jersey(Colour trim, Action<Print> pattern, Action<Print>? number = null)
    {
        number ??= print => print.Text($"{_wearer.Id}", 0, 0, 100, trim, Colour.White);
        Shirt(Dyes.White, print =>
        {
            pattern(print);
            print.Band(-20, 40, trim)
                .Box(0, 40, 17, 260, trim).Box(0, 40, 8, 260, Colour.White)
                .Fill("M-85 -5L0 62L85 -5Z", Throat).Line("M-92 -5L0 62L92 -5", 16, trim)
                .Dot(0, 108, 7, trim).Dot(0, 158, 7, trim).Dot(0, 208, 7, trim)
                .At(58, 150, () => number(print), 0.95f)
                .Behind(() => print.At(0, 160, () => number(print), 1.7f));
        });
    }

    /// <summary>A kimono's top, with its collar crossed left over right.</summary>
    public void Kimono(Colour colour, Colour collar, Action<Print> pattern) => Shirt(colour, print =>
    {
        pattern(print);
        print.Band(-20, 48, collar).Fill("M-80 -5L0 85L80 -5Z", Throat)
            .Line("M-84 0L6 100", 24, collar).Line("M-70 0L6 85", 7, Colour.White)
            .Line("M84 0L0 100L-62 185", 24, collar).Line("M70 0L-2 85", 7, Colour.White);
    });

    /// <summary>A broad sash with a cord round it and a big bow behind.</summary>
    public void Obi(Colour colour, Colour cord)
    {
        Sash(colour, 0.525, 0.625, 0.123, print => print.Band(44, 13, cord).Dot(0, 50, 17, cord)
            .Dot(0, 50, 8, Colour.White));
        Pin(180, 0.59, 0.15, mesh => mesh.Bow(colour, tails: 1.2), radius: 0.19);
    }

    private void Top(Ring[] profile, Action<Print> print)
    {
        using var flattened = Mesh.Scaled(1, 1, TrunkDepth);
        Printed(Mesh.Lathe(18, profile), TrunkRadius, Collar, profile.Min(ring => ring.At), print);
    }
}
