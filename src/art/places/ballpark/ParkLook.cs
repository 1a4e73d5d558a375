namespace DugoutLive.Art.Places;

public enum TimeOfDay { Day, Sunset, Night }

/// <summary>What sets one ballpark apart from the others: its hour, its colours and its light.</summary>
public sealed partial class ParkLook
{
    private ParkLook() => Meshes = new ParkMeshes(this);

    public required TimeOfDay Time { get; init; }

    /// <summary>As it is lettered on the signs.</summary>
    public required string Name { get; init; }

    public required Lighting Lighting { get; init; }

    /// <summary>From the horizon to straight overhead, one for each of <see cref="Sky.Elevations"/>.</summary>
    internal Colour[] SkyColours { get; private init; } = [];

    internal (Colour Lit, Colour Shaded) Cloud { get; private init; }

    internal (Colour Dark, Colour Light) Grass { get; private init; }

    internal Colour Dirt { get; private init; }

    /// <summary>What far things fade toward. Its alpha says how much.</summary>
    internal Colour Haze { get; private init; }

    /// <summary>What the fans fade toward. Its alpha says how much.</summary>
    internal Colour CrowdShade { get; private init; }

    internal Colour Wall { get; private init; }

    internal Colour Seats { get; private init; }

    internal Colour Steel { get; private init; }

    /// <summary>Of the awnings and the backdrop of the screens.</summary>
    internal Tone Accent { get; private init; } = Tone.Pink;

    /// <summary>How strongly the floodlights glare, 0 to 1.</summary>
    internal float Glare { get; private init; }

    internal ParkMeshes Meshes { get; }

    internal Colour Hazy(Colour colour, float share = 1) => colour.Mix(Haze.WithAlpha(colour.A), Haze.A * share);
}
