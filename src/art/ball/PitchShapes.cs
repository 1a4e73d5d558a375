using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

/// <summary>
/// How a pitch bows away from the straight line between hand and mitt, at the two inner points of a cubic curve. It
/// breaks the opposite way: a ball that is held up late is seen to drop.
/// </summary>
/// <param name="Early">In metres: x toward the pitcher's glove side, y up, and z behind an even pace.</param>
public sealed record PitchShape(Vector3 Early, Vector3 Late)
{
    private static readonly Vector3 Mitt = P(0, 0.55, -0.8);

    public bool IsUnderhand { get; init; }

    /// <summary>
    /// For a pitch that is defined by where the batter stands, so that x is the world's for either hand.
    /// </summary>
    public bool IgnoresHand { get; init; }

    public Vector3[] Points(bool isLeftHanded)
    {
        // Facing the plate, a right-hander has her glove toward +x.
        var glove = isLeftHanded ? -1 : 1;
        var hand = P(-0.3 * glove, IsUnderhand ? 0.55 : 1.1, 17.5);
        var mirror = P(IgnoresHand ? 1 : glove, 1, 1);
        var (early, late) = (Early * mirror, Late * mirror);

        // Late on the batter's side the ball would be hidden behind her head, so there it swings out sooner.
        // A high ball passes over her, and has more room.
        var room = Math.Max(0.3f, late.Y * 0.4f);
        var brought = Vector3.UnitX * Math.Min(late.X + room, 0);
        return
        [
            hand,
            Vector3.Lerp(hand, Mitt, 1 / 3f) + early + brought,
            Vector3.Lerp(hand, Mitt, 2 / 3f) + late - brought,
            Mitt,
        ];
    }
}

/// <summary>
/// The pitches, by the names that the tables use. They break more than real ones, to show on a small screen.
/// </summary>
public static class PitchShapes
{
    private const int Jolts = 6;
    private const float JoltWidth = 0.75f;
    private const float SkimHeight = 0.1f;

    public static IReadOnlyDictionary<string, PitchShape> ByName { get; } = new Dictionary<string, PitchShape>
    {
        ["four_seam"] = new(P(0, 0.1, 0), P(0, 0.1, 0)),
        ["two_seam"] = new(P(0.2, 0.1, 0), P(0.8, 1.1, 0)),
        ["cutter"] = new(P(0, 0.1, 0), P(-0.9, 0.4, 0)),
        ["splitter"] = new(P(0, 0, 0), P(0, 1.8, 1)),
        ["slider"] = new(P(-0.3, 0.3, 0), P(-1.7, 0.9, 0)),
        ["sinker"] = new(P(0.3, 0.4, 0), P(1.5, 1.4, 0)),
        ["fork"] = new(P(0, 0.2, 0), P(0, 2.6, 1)),
        ["backdoor"] = new(P(0.8, 0.3, 0), P(1.9, 0.3, 0)) { IgnoresHand = true },
        ["curve"] = new(P(-0.3, 1.7, 0), P(-1.5, 2, 0)),
        ["changeup"] = new(P(0, 0.9, -3), P(0.3, 1.2, -2.2)),
        ["up_shoot"] = new(P(0, 0.05, 0), P(0.8, -0.3, -3.2)) { IsUnderhand = true },
        ["slider_under"] = new(P(-0.5, 0.5, 0), P(-1.8, 1, 0)) { IsUnderhand = true },
        ["sinker_under"] = new(P(0.3, 2, 0), P(1.3, 2.2, 0)) { IsUnderhand = true },
        ["illusion"] = new(P(0, 0, 0), P(0, 0.3, 0)),
        ["blink"] = new(P(-1.6, 1.4, 0), P(0, 0.6, 0)),
        ["twist"] = new(P(0, 0.4, 0), P(0, 0.4, 0)),
        ["zigzag"] = new(P(0.5, 0.4, 0), P(-0.5, 0.4, 0)),
        ["bullet"] = new(P(0, 0, 0), P(0, 0, 0)),
    };

    /// <summary>
    /// The sharp turns of a Zigzag, which no smooth curve can make: how far aside the ball is drawn at a share of its
    /// flight. They die away before the plate, where the bat has to meet it.
    /// </summary>
    public static Vector3 Jolt(float progress)
    {
        var turns = Math.Min(progress / 0.92f, 1) * Jolts;
        var sawtooth = Math.Abs(((turns + 0.5f) % 2) - 1) - 0.5f;
        return Vector3.UnitX * sawtooth * 2 * JoltWidth * (1 - (progress * 0.45f));
    }

    /// <summary>
    /// How far below its path a rise ball is drawn: it hugs the ground, then hops up to the aim. A path cannot do this,
    /// since it is lowered with the aim and would go under the ground.
    /// </summary>
    /// <param name="height">Of the path, at this share of the flight.</param>
    public static Vector3 Skim(float progress, float height) =>
        Vector3.UnitY * Math.Min(SkimHeight - height, 0) * Smooth(0, 0.4, progress) * (1 - Smooth(0.84, 1, progress));
}
