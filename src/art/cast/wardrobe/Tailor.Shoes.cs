/*
 * Builds footwear on both feet. OnFeet runs a callback once per side, in a space that stands on
 * the ground under the ankle, and Foot lofts the shared Last there with a colour for each strip
 * between two rings. Boots also uses OnLegs for its shaft, where distances run down from the hip
 * instead of up from the ground.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

internal sealed partial class Tailor
{
    /// <summary>
    /// Each radius is a share of the foot's half width and half length, which Foot applies, but the
    /// heights are used as they are.
    /// </summary>
    private static readonly Ring[] Last =
    [
        new(0, 0), new(0.92, 0), new(1.02, 0.009), new(1.02, 0.024), new(0.98, 0.045), new(0.84, 0.067),
        new(0.58, 0.087),
        new(0.46, 0.103),
    ];

    public void Sneakers(Colour colour) => OnFeet(() =>
    {
        // Eight rings make strips 0 to 6: the lowest three are the sole and 6 is the collar.
        Foot(row => row is < 3 or 6 ? Colour.White : colour);
        using (Mesh.Outlined(0.4))
            Mesh.Ball(P(0, 0.073, 0.062), P(0.03, 0.012, 0.02), Colour.White, sides: 6);
    });

    /// <summary>Low shoes with a bauble on the toe, which show her socks.</summary>
    public void Pumps(Colour colour, Colour socks, Colour bauble) => OnFeet(() =>
    {
        using (Mesh.Of(Surface.Gloss))
        using (Mesh.Scaled(0.92, 1, 0.95))
        {
            Foot(row => row < 2 ? colour * Crease : row < 5 ? colour : socks);
            Mesh.Ball(P(0, 0.066, 0.08), 0.018, bauble, sides: 7);
        }
    });

    /// <param name="top">Where they begin, as a distance from the hip.</param>
    public void Boots(Colour colour, Colour cuff, Colour sole, double top = 0.27, double cuffRadius = 0.057)
    {
        OnFeet(() => Foot(row => row < 3 ? sole : colour));
        // The rings go downward, from a turned-in cuff to just past the ankle, where the shaft
        // meets the foot. The cuff ends 0.03 below top.
        OnLegs(() => Limb(
            12,
            Rig.ThighLength,
            [
                new(0.04, top - 0.002, cuff), new(cuffRadius, top + 0.004), new(cuffRadius, top + 0.03),
                new(0.05, top + 0.036, colour), new(0.043, Ankle + 0.005),
            ]));
    }

    /// <summary>Wooden sandals with a thong.</summary>
    public void Clogs(Colour wood, Colour thong, Colour foot) => OnFeet(() =>
    {
        using (Mesh.At(P(0, 0, 0.026)))
        using (Mesh.Scaled(0.054, 1, 0.086))
            Mesh.Lathe(
                16, new(0, 0, wood), new(0.92, 0), new(1, 0.006), new(1, 0.028), new(0.92, 0.034), new(0, 0.034));
        using (Mesh.Of(foot == Skin ? Surface.Skin : Surface.Cloth))
            Mesh.Ball(P(0, 0.056, 0.024), P(0.042, 0.034, 0.072), foot);
        using (Mesh.Outlined(0.5))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Both straps start at one point near the toe and part to either side.
                Vector3[] strap = [P(0, 0.072, 0.085), P(side * 0.028, 0.08, 0.048), P(side * 0.045, 0.035, 0.02)];
                Mesh.Tube(strap, 0.008, thong, steps: 4, sides: 5);
            }
        }
    });

    /// <summary>
    /// The toe is 12% wider and the heel 12% narrower. From row 6 up the half width is held at
    /// 0.039, since row 7 would otherwise shrink to 0.024. The last term slides the lower rows
    /// forward and lets the ankle stay back.
    /// </summary>
    private void Foot(Func<int, Colour> colourOfRow) => Mesh.Loft(
        [.. Last.Select((ring, row) => Loop(14, yaw => P(
            Sin(yaw) * Math.Max(ring.Radius * 0.053, row > 5 ? 0.039 : 0) * (1 + (0.12 * Cos(yaw))),
            ring.At,
            (Cos(yaw) * ring.Radius * 0.086) + (0.03 * Smooth(8, 3, row)))))],
        colourOfRow);

    /// <summary>Builds on each foot, from the ground below the ankle.</summary>
    private void OnFeet(Action build)
    {
        foreach (var side in Rig.Sides)
        {
            // Y is set to 0 so that heights count from the ground, and the sign turns the feet
            // opposite ways.
            using (Mesh.On(side.Foot))
            using (Mesh.At(Rig.Skeleton[side.Foot] with { Y = 0 }, yaw: side.Sign * 6))
                build();
        }
    }
}
