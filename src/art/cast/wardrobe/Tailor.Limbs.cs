using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

// A limb's rings are placed by their distance from the shoulder or the hip.
internal sealed partial class Tailor
{
    private const double Wrist = Rig.UpperArmLength + Rig.ForearmLength, Ankle = Rig.ThighLength + Rig.ShinLength;
    private const double JointBlend = 0.04;

    private static readonly double[] ArmRadii = [0.036, 0.035, 0.032, 0.031, 0.027];
    private static readonly double[] LegRadii = [0.058, 0.056, 0.047, 0.045, 0.034];

    /// <summary>Her arms and hands, bare from the shoulder until a band of some colour begins.</summary>
    public void Arms(params (double From, Colour Colour)[] bands)
    {
        Ring[] arm = [new(0, -0.034, Skin), new(0.027, -0.022), .. Banded(ArmRadii, Wrist, bands)];
        OnArms(() => Limb(10, Rig.UpperArmLength, arm));
        Hands(Skin);
    }

    /// <summary>Her legs, likewise.</summary>
    public void Legs(params (double From, Colour Colour)[] bands) =>
        OnLegs(() => Limb(10, Rig.ThighLength, [.. Banded(LegRadii, Ankle, bands)]));

    /// <summary>Mittens alone, for sleeves that hide the arms.</summary>
    public void Hands(Colour colour) => OnArms(() =>
    {
        using var hand = Mesh.At(P(0, Wrist, 0), scale: 1.1);
        using var surface = Mesh.Of(colour == Skin ? Surface.Skin : Surface.Cloth);
        Mesh.Ball(P(0, Rig.PalmReach - 0.004, 0), P(0.036, 0.047, 0.042), colour, sides: 14);
        using (Mesh.At(P(0.008, 0.022, 0.022), pitch: 48))
            Mesh.Ball(P(0, 0.018, 0), P(0.016, 0.025, 0.016), colour, sides: 7);
    });

    /// <summary>Sleeves with a round shoulder, in the first ring's colour, and a mouth that is turned in.</summary>
    public void Sleeves(Ring[] profile, Action<Print>? print = null) => OnArms(() =>
    {
        var (first, last) = (profile[0], profile[^1]);
        Ring[] shoulder =
        [
            new(0, first.At - (first.Radius * 0.85), first.Colour),
            new(first.Radius * 0.72, first.At - (first.Radius * 0.6)),
        ];
        var sleeve = Limb(12, Rig.UpperArmLength, [.. shoulder, .. profile, new(0.02, last.At - 0.006)]);
        Printed(sleeve, profile.Max(ring => ring.Radius), 0, last.At, print);
    });

    public void ShortSleeves(Colour colour, Colour stripe, Colour hem) =>
        Sleeves(
            [
                new(0.044, 0, colour), new(0.051, 0.045), new(0.053, 0.08, stripe), new(0.053, 0.09, hem),
                new(0.053, 0.105),
            ]);

    public void PuffedSleeves(Colour colour, Colour band) =>
        Sleeves(
            [
                new(0.048, 0.005, colour), new(0.062, 0.035), new(0.059, 0.065), new(0.042, 0.088, band),
                new(0.042, 0.104),
            ]);

    /// <summary>Baggy sleeves that are gathered into a cuff, and the hands that come out of them.</summary>
    public void LongSleeves(Colour colour, Colour cuff, double end = 0.285, Action<Print>? print = null)
    {
        Sleeves(
            [
                new(0.046, 0, colour), new(0.05, 0.08), new(0.057, end - 0.075), new(0.052, end - 0.045),
                new(0.044, end - 0.032, cuff), new(0.046, end),
            ],
            print);
        Hands(Skin);
    }

    /// <summary>Wide sleeves whose lower side hangs down in a pouch, as a kimono's does.</summary>
    /// <param name="hang">How far the pouch hangs.</param>
    public void HangingSleeves(Colour colour, Colour lining, double hang, double end, Action<Print>? print = null)
    {
        (double At, double Radius, double Hang)[] rows =
        [
            (-0.038, 0, 0), (-0.026, 0.033, 0), (0, 0.046, 0), (0.3 * end, 0.052, 0.1), (0.5 * end, 0.056, 0.5),
            (0.7 * end, 0.058, 0.9), (0.92 * end, 0.06, 1), (end, 0.059, 0.9), (0.96 * end, 0, 0.3),
        ];
        var loops = Array.ConvertAll(rows, row => Loop(18, angle =>
        {
            var below = Math.Max(Sin(angle), 0) * hang * row.Hang;
            return OnCircle(angle, row.Radius, row.At) + P(below, below / 4, 0);
        }));
        OnArms(() =>
        {
            var sleeve = Mesh.Loft(loops, row => row < rows.Length - 3 ? colour : lining);
            Printed(sleeve, 0.06 + (hang / 3), 0, end + (hang / 4), print);
        });
    }

    /// <summary>A seat and two legs.</summary>
    public void Trousers(Ring[] leg, Action<Print>? print = null)
    {
        var colour = leg[0].Colour;
        using (Mesh.On(Rig.Hips))
        using (Mesh.Scaled(1, 1, TrunkDepth))
            Mesh.Lathe(14, new(0, 0.425, colour), new(0.09, 0.435), new(0.124, 0.48), new(0.106, 0.545));
        OnLegs(() =>
        {
            Ring[] profile = [new(0, -0.05, colour), new(0.048, -0.035), .. leg, new(0.03, leg[^1].At - 0.004)];
            Printed(Limb(12, Rig.ThighLength, profile), 0.07, 0, leg[^1].At, print);
        });
    }

    public void Shorts(Colour colour, Colour hem, double length = 0.115) =>
        Trousers([new(0.066, 0, colour), new(0.074, length / 2), new(0.075, length - 0.024, hem), new(0.077, length)]);

    /// <summary>
    /// Builds on each arm, with +y from the shoulder to the hand, +z to the front and +x out of the palm.
    /// </summary>
    public void OnArms(Action build) =>
        OnLimbs(side => [side.Shoulder, side.Elbow, side.Wrist], 90 + Rig.ArmDroop, build);

    /// <summary>
    /// Builds on each leg, with +y from the hip to the foot, +z to the front and +x toward the other leg.
    /// </summary>
    public void OnLegs(Action build) => OnLimbs(side => [side.Thigh, side.Knee, side.Foot], 180, build);

    private void OnLimbs(Func<Limbs, string[]> chainOf, double turn, Action build)
    {
        foreach (var side in Rig.Sides)
        {
            var chain = chainOf(side);
            using (Mesh.Along(JointBlend, chain))
            using (Mesh.At(Rig.Skeleton[chain[0]]))
            using (Mesh.Scaled(side.Sign))
            using (Mesh.At(Vector3.Zero, roll: -turn))
                build();
        }
    }

    private IEnumerable<Ring> Banded(double[] radii, double length, (double From, Colour Colour)[] bands) =>
        Steps(radii.Length - 1, t => new Ring(0, t * length))
            .Concat(bands.Select(band => new Ring(0, band.From, band.Colour)))
            .OrderBy(ring => ring.At)
            .GroupBy(
                ring => Math.Round(ring.At, 3),
                (_, same) => same.FirstOrDefault(ring => ring.Colour is not null, same.First()))
            .Select((ring, index) => new Ring(
                Spline(radii, (float)(ring.At / length)), ring.At, ring.Colour ?? (index == 0 ? Skin : null)));

    /// <summary>A lathe with enough rings around a joint to bend smoothly there.</summary>
    private Patch Limb(int sides, double joint, Ring[] profile)
    {
        var rings = profile.ToList();
        foreach (var at in Steps(3, t => double.Lerp(joint - JointBlend, joint + JointBlend, t)))
        {
            var next = rings.FindIndex(ring => ring.At > at);
            if (next < 1 || rings.Exists(ring => Math.Abs(ring.At - at) < JointBlend / 4))
                continue;

            var (low, high) = (rings[next - 1], rings[next]);
            rings.Insert(next, new Ring(double.Lerp(low.Radius, high.Radius, (at - low.At) / (high.At - low.At)), at));
        }

        return Mesh.Lathe(sides, [.. rings])
            .Edit((vertex, _) => vertex.Colour == Skin ? vertex with { Surface = Surface.Skin } : vertex);
    }
}
