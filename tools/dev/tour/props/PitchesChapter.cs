/*
 * Throws balls on a small stage and pictures their flight in three ways. Strobe leaves copies of
 * an ordinary ball along its path in a single picture, while the special pitches and one curve are
 * filmed as strips. Both get their ball from Throw, which finds a streamer who knows the pitch,
 * and must destroy it afterwards. ShowHomeRun ends with a batted ball that the camera follows.
 */
using DugoutLive.Art.Props;
using Jex;
using ZKTable;
using static DugoutLive.Art.Modelling.Shape;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>
/// From the batter's side: every ordinary pitch under a strobe, the special ones as film, and a home run.
/// </summary>
internal sealed class PitchesChapter : IChapter
{
    private const int FilmFrames = 7;

    private static readonly Rect Lane = Rect.Centred(new Vector2(480, 860), new Vector2(20, -130));

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        var sandlot = new Sandlot(player);
        // Splits the pitches in two by their order in the enum: those from Illusion upwards are
        // special and stand under true, the rest under false. A new kind must be placed on the
        // right side of Illusion.
        var kinds = Enum.GetValues<Pitch_type>().Where(kind => kind != Pitch_type.None)
            .ToLookup(kind => kind >= Pitch_type.Illusion);
        using (var sheet = tour.Sheet("pitches", columns: 7, Lane))
        {
            foreach (var kind in kinds[false])
                Strobe(player, sheet, kind);
        }

        // The curve is put in front, so one ordinary pitch is filmed too, for comparison with the
        // special ones.
        foreach (var kind in kinds[true].Prepend(Pitch_type.Curve))
        {
            var (ball, _) = Throw(kind, null);
            // The flight is divided by 7.8, so seven steps end at about 90 percent of it, before
            // the ball arrives. A flight of 0.78 seconds gives a step of 0.1.
            var every = ball.get_fly_time() / (FilmFrames + 0.8f);
            tour.FilmStrip(player.Pass(every), $"pitch-{kind}".ToLowerInvariant(), FilmFrames, every, FilmFrames, Lane);
            ball.destoryBall();
        }

        ShowHomeRun(tour, player, sandlot);
    }

    private static void Strobe(Player player, ContactSheet sheet, Pitch_type kind)
    {
        var exposures = player.World.Spawn(new Node("exposures"));
        var (frame, hasArrived) = (0, false);
        // The callback runs as the ball flies and leaves a copy, with its shadow, at every second
        // report. The arrival is kept whichever turn it falls on: at the eighth report the counter
        // is 7, which is odd, but the finished flight still adds the last ball.
        var (ball, hand) = Throw(kind, (position, progress) =>
        {
            hasArrived = progress >= 1;
            var exposure = new Node { Position = position }.With(Baseball.Sized(Baseball.Leather()));
            if (frame++ % 2 == 0 || hasArrived)
                exposures.With(ballShadow.Under(exposure));
        });
        sheet.Add(player.Until(() => hasArrived), $"{kind} ({hand})");
        // The ball and its copies are removed, so the next pitch starts in an empty lane.
        ball.destoryBall();
        exposures.Destroy();
    }

    /// <summary>Has the first streamer who knows a pitch throw it.</summary>
    private static (BallManager Ball, Handedness? Hand) Throw(Pitch_type kind, Action<Vector3, float>? onProgress)
    {
        // Asks characters 1 to 8 in turn for the pitch at level 1, drops those without it and
        // takes the first that remains. First throws if nobody knows the pitch.
        var tables = ResourceManager.instance.Tables;
        var pitch = Enumerable.Range(1, 8)
            .Select(id => tables.get_zktable_for_character(id)?.get_pitch_info(ZKTableUtil.ItemId(id, (int)kind, 1)))
            .OfType<PitchBase>()
            .First();
        // The thrower is read back from the pitch's id, so the ball, its skill and the returned
        // hand belong to the same character.
        var character = ZKTableUtil.get_vtuber_id(pitch.Id);
        var ball = BallManager.create(character, ZKTableUtil.get_pitching_skill_id(character, 1));
        // The pitch is added to the ball before it is chosen, and the target is set before the
        // throw begins. The caller owns the returned ball.
        ball.add_pitch_id(pitch.Id);
        ball.setPitch(pitch.Id);
        ball.set_finish_position(Sandlot.Mitt);
        ball.play_pitching_ball(null, onProgress);
        return (ball, tables.get_character_info(character)?.HANDEDNESS);
    }

    private static void ShowHomeRun(Tour tour, Player player, Sandlot sandlot)
    {
        var ball = Sandlot.Spawn(JexGlobal.PREFAB_INGAME_FORCEBALL);
        ball.Position = P(0, 0.6, 0);
        ball.Get<ForceBall>()?.playForce(P(5, 14, 24), null);
        using var sheet = tour.Sheet("batted-ball", columns: 6);
        // The waits add up to 0.1, 0.3, 0.7, 1.4, 2.1 and 2.8 seconds of flight, closer together
        // at the start.
        foreach (var seconds in new[] { 0.1f, 0.2f, 0.4f, 0.7f, 0.7f, 0.7f })
        {
            player.Pass(seconds);
            // The first frame keeps the camera where it was; from the second on, it is placed anew
            // near the ball for each picture.
            if (seconds > 0.1f)
                sandlot.Watch(ball.Position, from: P(-0.36, 3.1, -9.6));
            sheet.Add(player, $"{ball.Position.Z:0} m");
        }
    }
}
