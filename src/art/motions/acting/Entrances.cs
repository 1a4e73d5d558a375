using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>How a streamer comes on: sporting in her uniform, friendly in stream wear, a star in stage wear.</summary>
internal static class Entrances
{
    public static Clip Of(Act act) => act.Actor.Dress switch
    {
        1 => act.Home.HasBat ? Stretch(act) : WarmUp(act),
        2 => Greeting(act),
        _ => Pirouette(act),
    };

    /// <summary>A bow to the field, and a twist each way with the bat held out.</summary>
    private static Clip Stretch(Act act)
    {
        var held = act.Front.Gripping(withBoth: true).Crouch(0.03).Left(0, 0.66, 0.24);
        return Once(
        [
            (0, act.Home), (0.2, act.Front), (0.45, act.Bowing), (0.6, act.Bowing),
            (0.9, held.Body(0, 25, 0).Chest(0, 35, 0).Look(0, 30, 0).Bat(55, 30)),
            (1.2, held.Body(0, -25, 0).Chest(0, -35, 0).Look(0, -30, 0).Bat(-55, 30)),
            (1.42, act.Front.Crouch(0.06)), .. act.Strike(1.62, 2.3), (2.65, act.Home),
        ]);
    }

    /// <summary>A bow to the field, and two windmills of the throwing arm.</summary>
    private static Clip WarmUp(Act act)
    {
        var ready = act.Front.Body(0, 0, 5).Look(0, 12, 10).Left(Hand.Clasped);
        Pose[] circle =
        [
            ready.Right(0.33, 0.72, 0.26), ready.Right(0.42, 0.94, 0.08),
            ready.Crouch(0.02).Right(0.4, 0.72, -0.16), ready.Crouch(0.03).Right(0.33, 0.48, 0.03),
        ];
        return Once(
        [
            (0, act.Home), (0.3, act.Bowing), (0.48, act.Bowing),
            .. Enumerable.Range(0, 8).Select(i => (0.76 + (i * 0.1), circle[i % 4])),
            .. act.Strike(1.68, 2.3), (2.65, act.Home),
        ]);
    }

    private static Clip Greeting(Act act) => Once(
    [
        (0, act.Home), (0.22, act.Gathered), (0.45, act.Leaping.Jump(0.16).Left(Hand.Out)), (0.66, act.Gathered),
        .. act.Wave(0.88, 5), .. act.Strike(1.82, 2.4), (2.75, act.Home),
    ]);

    private static Clip Pirouette(Act act) => Once(
    [
        (0, act.Home), .. act.Twirl(0.25), (1.25, act.Curtsying.Spin(360)),
        (1.5, act.Curtsying.Eased(0.01, nod: 4).Spin(360)), .. act.Strike(1.78, 2.45, spin: 360),
        (2.8, act.Home.Spin(360)),
    ]);
}
