/*
 * Throws pitches through BallManager and checks their timing, path and looks, along with the path
 * helpers beneath. Ready builds a ball and chooses its pitch, Throw starts it, and the two
 * callbacks fill the shared state: Log receives "mitt" on arrival and _reports the position and
 * progress during the flight. Throw reports once before any frame is stepped, so the last report
 * can be read straight away. A ball in flight ignores a new start, so a test has to stop it or let
 * it arrive before it throws again.
 */
using DugoutLive.Art.Props;
using DugoutLive.Game;
using Jex;
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace DugoutLive.Tests;

public sealed class PitchFlightTests : EngineTest
{
    /// <summary>
    /// The ball flies towards smaller Z, from 17.5 down to -0.8; "ahead" therefore means a lower Z.
    /// </summary>
    private static readonly Vector3 Hand = new(-0.3f, 1.1f, 17.5f), Mitt = new(0.2f, 0.6f, -0.8f);

    private readonly List<(Vector3 Position, float Progress)> _reports = [];

    public PitchFlightTests() : base(GameAssets.Catalog) => Spawn(new ResourceManager());

    /// <summary>
    /// Runs over the design tables anew at each use. Combinations that a character does not have
    /// give null and drop out.
    /// </summary>
    private static IEnumerable<PitchBase> AllPitches =>
        from character in Enumerable.Range(1, 8)
        from kind in Enum.GetValues<Pitch_type>()
        from level in Enumerable.Range(1, 3)
        let tables = DesignTables.Shared.get_zktable_for_character(character)
        let pitch = tables?.get_pitch_info(ItemId(character, (int)kind, level))
        where pitch is not null
        select pitch;

    [Fact]
    public void Every_pitch_reaches_the_mitt_on_time_above_ground_and_allows_a_perfect_swing()
    {
        // Eight characters with four kinds at three levels make 96. The count guards the loop, as
        // missing table rows would otherwise just shorten it.
        Assert.Equal(8 * 4 * 3, AllPitches.Count());
        foreach (var pitch in AllPitches)
        {
            var ball = Ready(pitch);
            // Pitching_Speed is used as a duration in seconds, and a Bullet takes 0.6 of it.
            var seconds = pitch.Pitching_Speed * (get_unique_id(pitch.Id) == (int)Pitch_type.Bullet ? 0.6f : 1);
            var lowAndInside = new Vector3(-0.3f, 0.25f, -0.8f);
            foreach (var mitt in new[] { Mitt, lowAndInside })
            {
                ball.set_finish_position(mitt);
                Throw(ball);
                // The throw itself made the first report, so one is added to the frames stepped
                // after it.
                Assert.Equal(MathF.Ceiling(seconds * World.StepsPerSecond), FramesUntil(() => Log.Count > 0) + 1);
                Assert.Equal("mitt", TakeLog());
                Assert.Equal((mitt, 1), _reports[^1]);
                // The report before the arrival has to lie in the last 0.02 of the flight, or no
                // frame would be close enough for a perfect swing.
                Assert.True(1 - _reports[^2].Progress <= 0.02f, $"{pitch.Id} allows no perfect swing");
                Assert.True(_reports.Min(report => report.Position.Y) > Baseball.FlyingRadius, $"{pitch.Id} bounces");
                // At an even pace from 17.5 to -0.8 the ball would pass Z = 0 after 17.5 / 18.3 =
                // 0.956 of the time, within this range.
                Assert.InRange(ball.getTimeArriveAtHomebase() / seconds, 0.9f, 0.99f);
                Assert.DoesNotContain(ball._ball?.FindAll<Renderer>() ?? [], renderer => renderer.IsRunning);
            }

            ball.destoryBall();
        }
    }

    [Fact]
    public void Aiming_moves_the_ends_and_keeps_the_break()
    {
        var path = new BezierPath(new(0, 1, 18), new(1, 2, 12), new(2, 3, 6), new(0, 1, 0));
        path.Anchor(new(9, 9, 9), new(5, 5, 5));
        // The inner points move with the finish: it shifts by (-50, -1, -1), which takes (1, 2,
        // 12) to (-49, 1, 11). The earlier Anchor leaves no trace.
        path.Anchor(new(-50, 1, 17), new(-50, 0, -1));
        Assert.Equal([new(-50, 1, 17), new(-49, 1, 11), new(-48, 2, 5), new(-50, 0, -1)], path.Points.ToArray());

        // With five points PitchAt goes straight from first to last, so halfway is (0.5, 0, 0) and
        // Hand has no pull.
        var overlong = new BezierPath(Vector3.Zero, Hand, Hand, Hand, Vector3.UnitX);
        AssertNear(Vector3.UnitX / 2, overlong.PitchAt(0.5f));
    }

    [Fact]
    public void A_flight_ignores_a_second_start_and_stands_still_while_paused()
    {
        var ball = Throw(Ready(Pitch_type.Twist));
        ball.play_pitching_ball(() => Log.Add("second"));
        Game.Step(5);
        ball.pause_pitching_ball();
        // Count and place are kept together: a paused ball must neither report nor move.
        var (count, place) = (_reports.Count, Part(ball, "inner ball").WorldPosition);
        Game.Pass(3);
        Assert.Equal((count, place), (_reports.Count, Part(ball, "inner ball").WorldPosition));

        ball.resume_pitching_ball();
        Game.Pass(3);
        Assert.Equal("mitt", TakeLog());
    }

    [Fact]
    public void A_flight_that_is_cut_short_never_arrives_and_the_next_one_does()
    {
        var ball = Ready(Pitch_type.Illusion);
        // Stopping and deactivating must both drop the arrival callback; two seconds are enough
        // for the next throw to arrive.
        foreach (var cut in new Action[] { ball.stop_pitching_ball, () => ball.setActive(false) })
        {
            Throw(ball);
            Game.Step(5);
            cut();
            Game.Pass(2);
            Assert.Equal(("", false), (TakeLog(), ball.activeSelf));

            Throw(ball);
            Game.Pass(2);
            Assert.Equal("mitt", TakeLog());
        }
    }

    [Fact]
    public void An_unknown_pitch_falls_back_to_the_first_and_a_destroyed_ball_does_nothing()
    {
        var ball = BallManager.create(1, get_pitching_skill_id(1, 10));
        var pitches = AllPitches.Where(pitch => get_vtuber_id(pitch.Id) == 1 && ball.get_fly_time() >= 0)
            .Where(pitch => StagedMatch.PitchesOf(1).Contains(pitch.Id)).ToList();
        ball.add_pitch_id(12345);
        // A pitch of another speed is chosen first, so that the fallback shows in the fly time.
        ball.setPitch(pitches.Last(pitch => pitch.Pitching_Speed != pitches[0].Pitching_Speed).Id);
        ball.setPitch(12345);
        Assert.Equal(pitches.Single(pitch => pitch.Id == StagedMatch.PitchesOf(1)[0]).Pitching_Speed,
            ball.get_fly_time());

        // Setting the skill again must replace the paths and not add a second set to the four.
        ball.update_pitching_skill_id(get_pitching_skill_id(1, 10));
        Assert.Equal(4, World.Scenes.Permanent.Root.FindAll<BezierPath>().Count());

        ball.destoryBall();
        ball.setPitch(12345);
        Throw(ball);
        Assert.Empty(_reports);
        Assert.Equal(0, ball.get_fly_time());
        Assert.Empty(World.Scenes.Permanent.Root.FindAll<BezierPath>());
    }

    [Fact]
    public void A_blink_has_faded_by_the_middle_and_is_whole_again_for_the_next_throw()
    {
        var ball = Ready(Pitch_type.Blink);
        var magic = Part(ball, "magic");
        var alphas = () =>
            magic.FindAll<Renderer>().Where(it => it is not ParticleEffect).Select(it => it.Material.Tint.A);
        // ToList keeps the values at rest; the lazy query would read the current ones later and
        // compare them with themselves.
        var atRest = alphas().ToList();
        Throw(ball);
        Game.Until(() => _reports[^1].Progress >= 0.5f);
        Assert.Equal([0, 0, 0], alphas());
        Assert.InRange(magic.Scale.X, 1.4f, 1.5f);

        ball.stop_pitching_ball();
        Assert.Equal(atRest, alphas());
    }

    [Fact]
    public void The_copies_of_an_illusion_thin_out_never_fall_behind_and_all_return()
    {
        var ball = Ready(Pitch_type.Illusion);
        var copies = Part(ball, "copies").Children.ToArray();
        var atRest = Array.ConvertAll(copies, copy => copy.Position);
        Throw(ball);
        Game.Until(() => _reports[^1].Progress > 0.35f);
        Assert.Equal(8, copies.Count(copy => copy.IsActiveInWorld));
        Game.Until(() => _reports[^1].Progress > 0.9f);
        Assert.InRange(copies.Count(copy => copy.IsActiveInWorld), 1, 7);
        Assert.All(copies, copy => Assert.True(copy.Position.Z <= 0));

        // A copy that runs ahead is slower than the ball and lasts the flight; one that keeps pace vanishes first.
        Game.Until(() => _reports[^1].Progress > 0.98f);
        var ahead = copies.Select((copy, index) => copy.Position.Z < atRest[index].Z - 0.01f).ToArray();
        Assert.Contains(true, ahead);
        // The two lists must agree copy by copy: one that ran ahead is still shown, one that kept
        // pace is gone.
        Assert.Equal(ahead, copies.Select(copy => copy.IsActiveInWorld));

        ball.stop_pitching_ball();
        // Hidden copies are filtered out first, so the lists match only if all eight are back.
        Assert.Equal(atRest, copies.Where(copy => copy.IsActive).Select(copy => copy.Position));
    }

    [Theory]
    [InlineData(Pitch_type.Twist, "inner ball")]
    [InlineData(Pitch_type.Zigzag, "normal")]
    public void A_wild_pitch_strays_to_both_sides_and_is_back_on_its_path_at_the_plate(Pitch_type kind, string part)
    {
        var ball = Throw(Ready(kind));
        List<Vector3> strays = [];
        var patience = Patience.Of(Game, 5, "the wild pitch to reach the plate");
        for (; _reports[^1].Progress < 0.98f && Log.Count == 0 && patience.Lasts(); Game.Step())
            strays.Add(Part(ball, part).WorldPosition - _reports[^1].Position);

        Assert.True(strays.Min(stray => stray.X) < -0.4f && strays.Max(stray => stray.X) > 0.4f);
        AssertNear(Vector3.Zero, strays[^1], tolerance: 0.05f);

        // The ordinary pitch that follows keeps to its path.
        var pitcher = get_vtuber_id(AllPitches.First(pitch => get_unique_id(pitch.Id) == (int)kind).Id);
        var curve = ItemId(pitcher, (int)Pitch_type.Curve, 1);
        // The running flight has to be stopped first, since a second start would be ignored.
        ball.stop_pitching_ball();
        ball.add_pitch_id(curve);
        ball.setPitch(curve);
        Throw(ball);
        patience = Patience.Of(Game, 5, "the curve to reach the mitt");
        for (; Log.Count == 0 && patience.Lasts(); Game.Step())
            AssertNear(_reports[^1].Position, Part(ball, "normal").WorldPosition);
    }

    /// <summary>A breaking pitch leaves the straight line between hand and mitt on the way.</summary>
    [Fact]
    public void A_curve_breaks_off_the_straight_line()
    {
        Throw(Ready(Pitch_type.Curve));
        Game.Until(() => _reports[^1].Progress >= 0.5f);
        var (position, progress) = _reports[^1];
        Assert.True(Vector3.Distance(position, Vector3.Lerp(Hand, Mitt, progress)) > 0.1f);
    }

    /// <summary>The twist closes in on its path evenly over the flight: at half of it, half of its 0.5 m is left.</summary>
    [Fact]
    public void A_twist_has_half_its_reach_left_at_half_its_flight()
    {
        var ball = Throw(Ready(Pitch_type.Twist));
        Game.Until(() => _reports[^1].Progress >= 0.5f);

        // Half of 0.5 m across and as much along the axle's other arm.
        var reach = Vector3.Distance(Part(ball, "inner ball").WorldPosition, _reports[^1].Position);
        // The target is about 0.354 m. The report is the first at or past half, so the reach may
        // already be slightly smaller, which the 0.02 allows for.
        Assert.InRange(reach, 0.25f * MathF.Sqrt(2) - 0.02f, 0.25f * MathF.Sqrt(2) + 0.02f);
    }

    /// <summary>Each special pitch flies a ball of its own look, and only that one; the others fly the ordinary ball.</summary>
    [Theory]
    [InlineData(Pitch_type.Curve, nameof(BallNormal))]
    [InlineData(Pitch_type.Illusion, nameof(BallIllusion))]
    [InlineData(Pitch_type.Blink, nameof(BallMagic))]
    [InlineData(Pitch_type.Twist, nameof(BallTwist))]
    [InlineData(Pitch_type.Zigzag, nameof(BallNormal))]
    [InlineData(Pitch_type.Bullet, nameof(BallBullet))]
    public void Each_special_pitch_flies_its_own_ball(Pitch_type kind, string look)
    {
        var ball = Throw(Ready(kind));
        Game.Until(() => _reports[^1].Progress > 0.3f);
        Assert.Equal([look], ball._ball!.FindAll<BallVariant>()
            .Where(variant => variant.Node.IsActiveInWorld).Select(variant => variant.GetType().Name));
    }

    [Fact]
    public void A_preview_ends_by_itself_wherever_the_pitch_is_aimed()
    {
        var ball = Ready(Pitch_type.Curve);
        ball.play_pitching_preview();
        // Nothing stops the preview from outside; it has to switch itself off within this span of
        // frames.
        Assert.InRange(FramesUntil(() => !Part(ball, "preview").IsActive), 60, 75);
        AssertNear(Mitt, Part(ball, "preview").WorldPosition);
    }

    [Fact]
    public void Points_are_walked_by_length()
    {
        Vector3[] corner = [Vector3.Zero, new(3, 0, 0), new(3, 4, 0)];
        // The corner is 3 + 4 = 7 long, so half is 3.5: 3 along and 0.5 up. Closed, it is 12 long,
        // and 0.75 gives 9, which is 2 of 5 back from (3, 4): (1.8, 2.4).
        AssertNear(new(3, 0.5f, 0), new BezierPointsUtil(corner).GetPointAt(0.5f));
        AssertNear(new(1.8f, 2.4f, 0), new BezierPointsUtil(corner, close: true).GetPointAt(0.75f));

        var mover = Spawn(new BallMove(new BezierPath(corner)));
        Game.Pass(2);
        Assert.Equal(corner[^1], mover.Node.Position);
    }

    /// <summary>
    /// IsType fails on null, so a renamed or missing part stops the test here.
    /// </summary>
    private static Node Part(BallManager ball, string name) => Assert.IsType<Node>(ball._ball?.Find(name));

    private static BallManager Ready(Pitch_type kind)
    {
        var ball = Ready(AllPitches.First(pitch => get_unique_id(pitch.Id) == (int)kind));
        ball.set_start_and_finish_position(Hand, Mitt);
        return ball;
    }

    /// <summary>
    /// Adds the pitch before choosing it, so the choice does not rest on what the skill brings. The
    /// ends of the flight are left for the caller to set.
    /// </summary>
    private static BallManager Ready(PitchBase pitch)
    {
        var character = get_vtuber_id(pitch.Id);
        var ball = BallManager.create(character, get_pitching_skill_id(character, 1));
        ball.add_pitch_id(pitch.Id);
        ball.setPitch(pitch.Id);
        return ball;
    }

    /// <summary>
    /// Clears the reports first, so that the last one belongs to this flight.
    /// </summary>
    private BallManager Throw(BallManager ball)
    {
        _reports.Clear();
        ball.play_pitching_ball(() => Log.Add("mitt"), (position, progress) => _reports.Add((position, progress)));
        return ball;
    }
}
