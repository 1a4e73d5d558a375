/*
 * Defines the three parks as shared instances, each built once when the class is initialised, and
 * the bright colours they have in common. The constructor hands the new look to ParkMeshes before
 * the initialiser here sets any colour, so a value read at that moment would still be a default.
 * Festive comes after the parks in the text and is therefore still null while they are built. Its
 * order matters too: the fireworks take its first three colours and the flashing floodlights its
 * first four. Glare scales the lamps' resting alpha in Ballpark by 0.6, so Sunset's 0.6 gives 0.36
 * and Day's 0 hides the glare until a home run.
 */
using static DugoutLive.Engine.Colour;

namespace DugoutLive.Art.Places;

public sealed partial class ParkLook
{
    /// <summary>A country ground under a summer sky, with hills, windmills and balloons.</summary>
    public static ParkLook Day { get; } = new()
    {
        Time = TimeOfDay.Day,
        Name = "SUNNY HILLS",
        Lighting = new() { ShadowSlant = new(-0.34f, 0.3f) },
        SkyColours = Hexes(0xEAFBFF, 0xD2F4FF, 0xA2E2FF, 0x72CBFF, 0x52B6FC, 0x3F9FF5, 0x3586E8),
        Cloud = (White, Hex(0xCFE8FF)),
        Grass = (Hex(0x42A856), Hex(0x7CCE5C)),
        Dirt = Hex(0xEFB27C),
        Haze = Hex(0xE6F8E8, 0.2f),
        CrowdShade = Hex(0xC8E4FF, 0.2f),
        Wall = Hex(0x1E8878),
        Seats = Hex(0x6C9FE0),
        Steel = Hex(0x5F86CF),
        Accent = Tone.Orange,
        Glare = 0,
    };

    /// <summary>A harbour ground as the sun goes down, with a big wheel and a lighthouse.</summary>
    public static ParkLook Sunset { get; } = new()
    {
        Time = TimeOfDay.Sunset,
        Name = "SUNSET BAY",
        Lighting = new() { Sun = Hex(0xFFF3E8), Rim = Hex(0xFFE2A0), ShadowSlant = new(-0.62f, -0.7f) },
        SkyColours = Hexes(0xFFE8A6, 0xFFD394, 0xFFA08F, 0xE07EBE, 0xA672CE, 0x7460C8, 0x45409E),
        Cloud = (Hex(0xFFE2C0), Hex(0xF7A2BE)),
        Grass = (Hex(0x459954), Hex(0x7CC259)),
        Dirt = Hex(0xF2A874),
        Haze = Hex(0xFFB48C, 0.26f),
        CrowdShade = Hex(0xC480B8, 0.32f),
        Wall = Hex(0x2C7490),
        Seats = Hex(0x7656A8),
        Steel = Hex(0x6A559E),
        Accent = Tone.Blue,
        Glare = 0.6f,
    };

    /// <summary>A city ground under the moon, all floodlights and neon.</summary>
    public static ParkLook Night { get; } = new()
    {
        Time = TimeOfDay.Night,
        Name = "STAR GARDEN",
        Lighting = new()
        {
            Sun = Hex(0xFBF8FF),
            Rim = Hex(0xA8ECFF),
            Shade = new(0.76f, 0.74f, 0.96f),
            ShadowSlant = new(-0.3f, -0.36f),
        },
        SkyColours = Hexes(0xC06AD0, 0x8E56C8, 0x5443B0, 0x32308E, 0x222470, 0x171A56, 0x10123E),
        Cloud = (Hex(0x8C80DC), Hex(0x4C46A8)),
        Grass = (Hex(0x1F8C6E), Hex(0x45B87C)),
        Dirt = Hex(0xEDB08A),
        Haze = Hex(0x34489C, 0.26f),
        CrowdShade = Hex(0x5444C0, 0.42f),
        Wall = Hex(0x45309A),
        Seats = Hex(0x2E2A78),
        Steel = Hex(0x5650B4),
        Accent = Tone.Pink,
        Glare = 1,
    };

    /// <summary>Of shirts, pennants and fireworks, in every park.</summary>
    internal static Colour[] Festive { get; } =
        Hexes(0xFF6F8B, 0x55BFFF, 0xFFD04D, 0x5ADBA8, 0xFFF4EE, 0xB08CFF, 0xFF9A5A);

    /// <summary>
    /// Keeps the order given and answers a new array of the same length. The sky relies on that
    /// order: Day's 0xEAFBFF lands at index 0, the horizon, and 0x3586E8 at index 6, overhead.
    /// </summary>
    internal static Colour[] Hexes(params int[] colours) => Array.ConvertAll(colours, rgb => Hex(rgb));
}
