using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Motions;

/// <summary>The clips of <see cref="CatcherGraph"/>, each named after its state.</summary>
internal sealed class CatcherClips
{
    // Far enough out for the mitt to pass in front of the mask.
    private const float MittDepth = 0.5f;
    private const int AimsAcross = 7;

    private static readonly Squat Resting = new(CatcherMascot.Skeleton["pivot_ball"], Side: 0);
    private static readonly Squat Waiting = Behind(0, 0) with { Mitt = P(-0.06, 0.46, 0.45) };

    public Clip Idle => Breathing(Resting);

    /// <summary>It thumps the mitt twice.</summary>
    public Clip ReadyAction
    {
        get
        {
            var raised = Waiting with { Rise = 0.02f, Paw = P(-0.08, 0.1, 0.2), Tilt = 5 };
            var thump = Waiting with { Mitt = P(0.04, 0.38, 0.4), Paw = P(-0.33, 0.04, 0.3), Ears = 18 };
            return Of((0, Waiting), (0.14f, raised), (0.24f, thump), (0.36f, raised), (0.46f, thump), (0.7f, Waiting));
        }
    }

    /// <summary>The lobby's pitches may be aimed at the mitt in this pose, so it stays near the middle.</summary>
    public Clip Ready => Breathing(Waiting);

    /// <summary>A hop to the side, which ends with "pivot_ball" at the aim.</summary>
    public Blend CatchReady => ForEachAim(set => Of(
        (0, Waiting),
        (0.08f, Waiting with { Rise = -0.02f }),
        (0.2f, Midway(Waiting, set)),
        (0.34f, set with { Rise = set.Rise - 0.025f, Ears = 14 }),
        (Timing.CatchReady, set)));

    /// <summary>The ball shows in the mitt from 0.3 s to 0.6 s.</summary>
    public Blend CatchFinish => ForEachAim(set => Of(
        (0, set),
        (0.07f, set with { Mitt = set.Mitt - P(0, 0, 0.08), Rise = set.Rise - 0.03f, Ears = 30 }),
        (0.22f, set with { Ears = -12 }),
        (0.5f, set with { Tilt = 6 }),
        (0.66f, Midway(set, Waiting)),
        (0.8f, Waiting)));

    /// <summary>A pleased wave to the pitcher.</summary>
    public Clip FinishAction
    {
        get
        {
            var waving = Waiting with { Rise = 0.03f, Paw = P(0.06, 0.26, 0.06), Tilt = 9, Ears = -10 };
            var back = waving with { Rise = 0, Paw = P(0.11, 0.16, 0.06), Ears = 12 };
            return Of((0, Waiting), (0.18f, waving), (0.32f, back), (0.46f, waving), (0.75f, Waiting));
        }
    }

    // The game narrows x toward middle height, to half. Widening it again puts the mitt on the drawn zone.
    private static Blend ForEachAim(Func<Squat, Clip> clip) =>
        Blend.Grid((x, y) => clip(Behind(x / ((MathF.Abs(y) + 1) / 2), y)), AimsAcross);

    /// <summary>It keeps to one side of the mitt, and further for a high one, so the arm passes its cheek.</summary>
    private static Squat Behind(float x, float y)
    {
        var mitt = HomePlate.At(x, y) with { Z = MittDepth };
        var side = (mitt.X * 0.92f) + 0.21f + (0.07f * y);
        return new Squat(mitt, side) { Rise = 0.015f + (0.04f * y), Tilt = -4 - (5 * y) };
    }

    private static Squat Midway(Squat from, Squat to) =>
        new((from.Mitt + to.Mitt) / 2, (from.Side + to.Side) / 2) { Hop = 0.05f, Ears = -12 };

    private static Clip Breathing(Squat squat) => Of(
        (0, squat),
        (0.5f, squat with { Rise = squat.Rise - 0.015f, Tilt = squat.Tilt + 3, Ears = 6 }),
        (1, squat),
        (1.5f, squat with { Rise = squat.Rise - 0.015f, Tilt = squat.Tilt - 3, Ears = 6 }),
        (2, squat)).Looping();

    // Nothing that carries the mitt turns, so its place is a plain sum and blends exactly.
    private static Clip Of(params (float Time, Squat Squat)[] keys)
    {
        return new Clip(keys[^1].Time)
            .Move("root", Keys(squat => P(squat.Side, squat.Hop, 0)))
            .MoveY("hips", Keys(squat => squat.Rise))
            .Move("mitt", Keys(squat => squat.Mitt - Resting.Mitt - P(squat.Side, squat.Hop + squat.Rise, 0)))
            .Move("paw_r", Keys(squat => squat.Paw))
            .Roll("head", Keys(squat => squat.Tilt))
            .Roll("tail", Keys(squat => squat.Tilt * -4))
            .Roll("ear_l", Keys(squat => squat.Ears))
            .Roll("ear_r", Keys(squat => -squat.Ears));

        Keyframe<T>[] Keys<T>(Func<Squat, T> value) =>
            [.. keys.Select(key => new Keyframe<T>(key.Time, value(key.Squat)))];
    }

    /// <summary>A key pose of the catcher.</summary>
    /// <param name="Mitt">Where the ball would lie.</param>
    /// <param name="Side">How far it has shuffled to its right.</param>
    private sealed record Squat(
        Vector3 Mitt, float Side, float Hop = 0, float Rise = 0, Vector3 Paw = default, float Tilt = 0, float Ears = 0);
}
