using static DugoutLive.Art.Cast.Head;

namespace DugoutLive.Art.Cast;

/// <summary>A lock of the fringe: where its tip lies on the head, and how many degrees it curls aside.</summary>
internal readonly record struct Bang(double Yaw, double Elevation, double Width, double Curl);

/// <summary>A streamer's hair: the locks around her face, and a recipe for the rest.</summary>
internal sealed record Hairstyle(Colour Colour, Colour Tips, Action<Hairdresser> Arrange)
{
    /// <summary>Each lies over the ones before it.</summary>
    public required Bang[] Fringe { get; init; }

    public double[] FringeWidths { get; init; } = Hank.Pointed;

    /// <summary>The locks beside her cheeks: the height they end at, and how many degrees they flick outward.</summary>
    public (double End, double Width, double Flick) Sidelocks { get; init; } = (-0.98, 0.18, 0);

    public float ShineHeight { get; init; } = 0.5f;

    /// <summary>The extra bones for whatever trails behind her.</summary>
    public Swing[] Swings { get; init; } = [];

    public IEnumerable<Hank> AroundFace() => Fringe.Select(FringeLock).Concat([Sidelock(-1), Sidelock(1)]);

    private Hank FringeLock(Bang bang, int layer)
    {
        var (yaw, elevation, width, curl) = bang;
        var radius = 1.075 + (layer * 0.009);
        Vector3[] path =
        [
            Over(yaw * 0.45, 84, 1.06),
            Over((yaw * 0.8) - (curl * 0.3), 54, radius + 0.03),
            Over((yaw * 1.03) - (curl * 0.1), 26 + (elevation * 0.3), radius + 0.04),
            Over((yaw * 0.93) + (curl * 0.9), elevation, radius - 0.06),
        ];
        return new Hank(path, width * 1.1) { Thickness = 0.06, Widths = FringeWidths, Fade = 0.5f };
    }

    private Hank Sidelock(int side)
    {
        var (end, width, flick) = Sidelocks;
        Vector3[] path =
        [
            Over(side * 45, 72, 1.03),
            Over(side * 62, 38, 1.15),
            Around(side * 66, 1.14, 0),
            Around(side * 66, 1.1, end * 0.58),
            Around(side * (56 + flick), 0.9 + (flick * 0.012), end),
        ];
        return new Hank(path, width) { Thickness = 0.08, Segments = 18 };
    }
}
