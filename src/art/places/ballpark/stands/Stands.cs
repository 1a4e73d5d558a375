/*
 * Builds the stands as one mesh, bay by bay: a padded wall, stepped terraces, then flags in the
 * outfield or a roof elsewhere. Nearly every surface is a Band, a side profile of points behind
 * and above the wall's top that is stretched across a share of the bay. Seat gives the height of a
 * row's floor to the terraces as well as to whoever places the fans, so the two stay level. Signs
 * go into submesh 1, which pairs with the second entry of Materials.
 */
using DugoutLive.Art.Modelling;

namespace DugoutLive.Art.Places;

/// <summary>The padded wall and the terraces behind it, open in the outfield and roofed elsewhere.</summary>
internal static class Stands
{
    public const int Rows = 7;
    public const float AisleWidth = 0.7f;

    private const float RowDepth = 0.9f, RowRise = 0.37f;
    private const float Depth = Rows * RowDepth, Top = (Rows * RowRise) + 0.1f;
    /// <summary>
    /// Heights are measured from the top of the wall, so its foot lies at a negative one.
    /// </summary>
    private const float Ground = -9;

    /// <summary>How far behind the wall a row's fans sit, and how far above its top.</summary>
    public static (float Back, float Up) Seat(int row) => ((row + 0.55f) * RowDepth, (row * RowRise) - 0.22f);

    /// <summary>
    /// The order matches the submeshes: 0 is plain colour, 1 holds the signs.
    /// </summary>
    public static Material[] Materials(ParkLook look) =>
        [Material.Flat, Material.Flat with { Texture = new WallSigns(look), Blending = Blending.Alpha, Order = -1 }];

    public static Mesh Build(ParkLook look, IEnumerable<Bay> bays)
    {
        var mesh = new MeshBuilder();
        foreach (var bay in bays)
        {
            // Near to far, so that hidden pixels are never shaded.
            AddWall(mesh, look, bay);
            AddTerraces(mesh, look, bay);
            if (bay.IsOutfield)
                AddFlags(mesh, look, bay);
            else
                AddRoof(mesh, look, bay);
        }

        return mesh.Build();
    }

    private static void AddWall(MeshBuilder mesh, ParkLook look, Bay bay)
    {
        const int pads = 4;
        var rail = look.Time == TimeOfDay.Night ? Colour.Hex(0x6FF3FF) : Colour.Hex(0xFFD25E);
        var foot = look.Wall.Mix(Palette.Ink, 0.42f);
        Band(mesh, bay, (0, 1), _ => rail.Mix(look.Wall, 0.4f), (-0.07, -0.15), (-0.07, -0.11));
        Band(mesh, bay, (0, 1), row => rail.Lighter(row * 0.4f), (-0.07, -0.11), (-0.07, 0), (0.15, 0.02));
        for (var pad = 0; pad < pads; pad++)
        {
            (double, double) span = ((pad + 0.012) / pads, (pad + 0.988) / pads);
            Band(mesh, bay, span, row => row == 0 ? look.Wall.Mix(foot, 0.6f) : look.Wall, (-0.02, Ground), (-0.02, 0));
        }

        Band(mesh, bay, (0, 1), _ => foot, (0, Ground), (0, 0));
        // Outfield bays carry signs unless they are behind the ball, where the wall stays plain.
        // Elsewhere a bay with an aisle gets signs and one without gets a rosette on each pad.
        if (bay.IsOutfield ? !bay.IsBehindTheBall : bay.HasAisle)
        {
            using (mesh.InSubMesh(1))
                WallSigns.Hang(mesh, bay);
        }
        else if (!bay.IsOutfield)
        {
            for (var pad = 0; pad < pads; pad++)
            {
                var left = bay.At((pad + 0.28) / pads, -0.05, -0.14);
                var right = bay.At((pad + 0.72) / pads, -0.05, -0.14);
                Trimmings.Rosette(mesh, left, right, ParkLook.Festive[0], ParkLook.Festive[1]);
            }
        }
    }

    private static void AddTerraces(MeshBuilder mesh, ParkLook look, Bay bay)
    {
        // Row 0 adds only aisle steps. Each later pass draws the floor of the row before it and
        // the riser up to its own, so the loop runs once past the last row to close the back at
        // Top.
        for (var row = 0; row <= Rows; row++)
        {
            var (back, floor) = (row * RowDepth, Seat(row).Up);
            var seats = look.Hazy(look.Seats, row / (float)Rows);
            if (bay.HasAisle && row < Rows)
            {
                // Half the aisle as a share of the bay's width at this depth, which keeps it 0.7
                // wide even where bays widen toward the back.
                var half = AisleWidth / 2 / bay.WidthAt(back);
                for (var step = 0; step < 2; step++)
                {
                    // Two steps climb one row. They start 0.2 and 0.65 behind its front and are
                    // 0.45 deep, so the second ends at 1.1, where the next row's first begins.
                    var (front, top) = (back + 0.2 + (step * RowDepth / 2), floor + ((step + 1) * RowRise / 2) + 0.05);
                    Band(mesh, bay, (0.5 - half, 0.5 + half), edge => seats.Lighter(0.3f + (edge * 0.17f)),
                        (front, top - RowRise), (front, top), (front + (RowDepth / 2), top));
                }
            }

            if (row > 0)
            {
                Band(mesh, bay, (0, 1), edge => edge == 1 ? seats.Mix(Palette.Ink, 0.3f) : seats,
                    (back - RowDepth, floor - RowRise), (back, floor - RowRise), (back, row == Rows ? Top : floor));
            }
        }
    }

    private static void AddFlags(MeshBuilder mesh, ParkLook look, Bay bay)
    {
        const float pole = Top + 1.25f;
        Band(mesh, bay, (0, 1), _ => look.Steel.Lighter(0.5f), (Depth - 0.02, Top - 0.1), (Depth - 0.02, Top + 0.04));
        // A centre field bay keeps the back rail but gets no poles or pennants.
        if (bay.IsCentreField)
            return;

        // The second pole starts at 0.986, so that it ends at the bay's edge and not beyond it.
        foreach (var end in new[] { 0, 0.986 })
            Band(mesh, bay, (end, end + 0.014), _ => look.Steel, (Depth, Top), (Depth, pole + 0.1));
        Trimmings.Pennants(mesh, bay.At(0, Depth, pole), bay.At(1, Depth, pole), look.Steel);
    }

    private static void AddRoof(MeshBuilder mesh, ParkLook look, Bay bay)
    {
        const float eaves = Top + 1.7f;
        // Always an even number, so a bay starts in the accent colour and ends in linen, and a
        // like bay beside it carries on the pattern. A width of 10 gives 2 * 7 = 14 stripes.
        var stripes = 2 * (int)(bay.WidthAt(Depth - 2) / 1.4f);
        // Outward runs from 0 at the back to 1 at the eaves: the cloth comes 2.4 forward and drops
        // 0.9.
        Trimmings.Awning(mesh, look.Accent.Face, stripes, (across, outward) =>
            bay.At(across, Depth - (outward * 2.4), eaves + 0.9 - (outward * 0.9)));
        Band(mesh, bay, (0, 0.022), _ => look.Steel.Lighter(0.6f), (Depth, Top), (Depth, eaves + 0.9));
        Trimmings.Pennants(mesh, bay.At(0, Depth, eaves - 0.3), bay.At(1, Depth, eaves - 0.3), look.Steel);
    }

    /// <summary>A profile drawn across part of a bay, with colours that blend from point to point.</summary>
    private static void Band(
        MeshBuilder mesh,
        Bay bay,
        (double From, double To) span,
        Func<int, Colour> colour,
        params (double Back, double Up)[] profile) => mesh.Sheet(
        [.. profile.Select(at => new[] { bay.At(span.From, at.Back, at.Up), bay.At(span.To, at.Back, at.Up) })],
        colour,
        blends: true);
}
