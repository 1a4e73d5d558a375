/*
 * Chooses a teasing clip by the actor's dress and by whether her home pose has a bat. Each method
 * derives its key poses from those of the act, often the second from the first, so a change to the
 * first carries over wherever the second doesn't set its own value. The clips start and end at
 * act.Home, the pose that the idle clip breathes around, and end by 2.3 s, within the 3 s allowed
 * for a taunt.
 */
using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>How a batter and a pitcher tease one another, a way for each dress.</summary>
internal static class Taunts
{
    /// <summary>
    /// The first matching arm wins, so the arms for dress 1 and 2 must stand before the one that
    /// takes any dress with a bat. Dress 3 with a bat wiggles, and without one blows a kiss.
    /// </summary>
    public static Clip Of(Act act) => (act.Actor.Dress, act.Home.HasBat) switch
    {
        (1, true) => CallTheShot(act),
        (1, false) => ShowTheBall(act),
        (2, true) => Beckon(act),
        (2, false) => Shrug(act),
        (_, true) => Wiggle(act),
        _ => BlowAKiss(act),
    };

    private static Clip CallTheShot(Act act)
    {
        var drawn = act.Home.Crouch(0.05).Body(6, 55, 0).Left(0.02, 0.64, 0.2).Bat(20, 20);
        var pointing = act.Front.Feet(0.13).Body(-3, 12, -5).Chest(-6, 0, -4).Look(-12, -14, -6)
            .Right(Hand.OnHip).Left(0.38, 0.82, 0.2).Bat(-62, 26);
        // The bat comes in low, at 10, and rises to 26. Giving the same pose at two times holds it
        // still, from 0.8 to 1.2 s and from 1.56 to 1.8 s, with a nod between.
        return Once(
            (0, act.Home), (0.35, drawn), (0.6, pointing.Bat(-62, 10)), (0.8, pointing), (1.2, pointing),
            (1.38, pointing.Eased(0.02, nod: 14)), (1.56, pointing), (1.8, pointing), (2.2, act.Home));
    }

    private static Clip ShowTheBall(Act act)
    {
        var drawn = act.Front.Crouch(0.04).Body(-4, 25, 0).Look(6, 10, 0).Right(Hand.Cheek).Left(Hand.OnHip);
        // Built on the drawn pose, so the left hand stays on her hip while the right goes from her
        // cheek out to the front.
        var thrust = drawn.RightFoot(0.1, 0.17).Hips(0.02, -0.05, 0.07).Body(8, -14, 4).Look(2, -4, 10)
            .Right(0.34, 0.84, 0.27);
        return Once(
        [
            (0, act.Home), (0.35, drawn), (0.55, thrust.Eased(0.02, nod: 5)), (0.75, thrust),
            .. Alternate(1, 0.18, 4, thrust.Eased(0, tilt: 10).Right(0.42, 0.82, 0.18), thrust), (1.8, thrust),
            (2.2, act.Home),
        ]);
    }

    private static Clip Beckon(Act act)
    {
        var leaning = act.Front.Feet(0.12).Hips(0.03, -0.04, -0.02).Body(14, 0, -6).Look(-2, 0, -14)
            .Right(0.36, 0.68, 0.24);
        // The hand comes in from 0.36 to 0.25 and up from 0.68 to 0.82 as her body straightens
        // from 14 to 4, which makes the beckoning.
        var curled = leaning.Crouch(0.02).Body(4, 0, -2).Look(-12, 0, -8).Right(0.25, 0.82, 0.2);
        return Once(
        [
            (0, act.Home), .. Alternate(0.35, 0.2, 6, leaning, curled), (1.6, act.Proud.Look(-14, -15, -6)),
            (1.9, act.Proud.Look(-16, -20, -8)), (2.25, act.Home),
        ]);
    }

    private static Clip Shrug(Act act)
    {
        var shrugging = act.Front.Chest(-6, 0, 0).Hands(0.36, 0.78, 0.14);
        return Once(
        [
            (0, act.Home), (0.25, act.Front.Crouch(0.04).Hands(Hand.Fist).Look(10, 0, 0)),
            (0.5, shrugging.Look(-8, 0, 12)),
            .. Alternate(0.8, 0.22, 4, shrugging.Look(2, 22, 5), shrugging.Crouch(0.02).Look(2, -22, -5)),
            (1.8, act.Front.Crouch(0.03).Chest(10, 0, 0).Look(16, 0, 0)), (2.2, act.Home),
        ]);
    }

    private static Clip Wiggle(Act act)
    {
        var swung = act.Front.Hips(0.06, -0.04, 0).Body(4, 12, 12).Chest(0, 0, -14).Look(0, 0, -12)
            .Right(Hand.Cheek).Left(0.3, 0.76, 0.14);
        // Mirroring swaps the hands too, so both are set again: the right stays at her cheek and
        // the left keeps the bat, while the hips swing over.
        var back = swung.Mirrored().Right(Hand.Cheek).Left(0.3, 0.7, 0.14).Bat(-80, 25);
        return Once(
            [(0, act.Home), .. Alternate(0.3, 0.22, 5, swung, back), .. act.Strike(1.45, 1.95), (2.3, act.Home)]);
    }

    private static Clip BlowAKiss(Act act)
    {
        var kissing = act.Front.Crouch(0.04).Body(10, 10, 0).Look(10, 0, -8).Left(0.04, 0.83, 0.25).Right(Hand.OnHip);
        var blown = kissing.Hips(-0.04, 0, 0).Body(6, -10, -6).Chest(-10, 0, 0).Look(-8, 0, -12).Left(0.34, 0.86, 0.2)
            .RightFoot(0.12, -0.18, heel: 80, lift: 0.14);
        return Once(
            (0, act.Home), (0.4, kissing), (0.75, kissing.Eased(0.02, nod: 5)), (1, blown),
            (1.7, blown.Eased(0.01, tilt: -4).Left(Hand.Wide)), (2.2, act.Home));
    }
}
