/*
 * Checks a body in free flight, its bounces and its rest on the ground, and the curves of
 * BezierPath. The constructor spawns a tagged ground and a ball one unit up, and logs the tag of
 * whatever the ball hits, so the log's length is the number of collisions. Tests push the ball,
 * let time pass and compare position and log.
 */
namespace DugoutLive.Tests;

public sealed class BodyTests : EngineTest
{
    private readonly Body _ball;

    public BodyTests()
    {
        Spawn(new Ground()).Node.Tag = "ground";
        _ball = Spawn(new Body());
        _ball.Node.Position = Vector3.UnitY;
        _ball.Collided += hit => Log.Add(hit.Tag);
    }

    [Fact]
    public void A_long_flight_is_an_exact_parabola()
    {
        // Height is 1 + 30t - gt²/2, which at 6 s gives the 18 times gravity below. The landing at
        // 6.148 s lies 4.4 frames later, so the fifth frame reports it.
        _ball.Push(new Vector3(0, 30, 40));

        Game.Pass(6);
        AssertNear(new Vector3(0, 1 + (30 * 6) - (Body.Gravity * 18), 240), _ball.Node.Position, 0.01f);

        // It lands after 6.148 s.
        Assert.Equal(5, FramesUntil(() => Log.Count > 0));
        Assert.Equal("ground", TakeLog());
    }

    /// <summary>
    /// Covers launches down, sideways, up and none, and also speeds that are not finite, which must
    /// neither reach the position nor keep the ball from landing.
    /// </summary>
    [Theory]
    [InlineData(0, -50, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(0, 35, 35)]
    [InlineData(0, 0, 0)]
    [InlineData(float.NaN, 1, 1)]
    [InlineData(0, float.PositiveInfinity, 0)]
    public void Any_launch_stays_above_the_ground_and_comes_to_a_silent_rest(float x, float y, float z)
    {
        _ball.Push(new Vector3(x, y, z));
        for (var frame = 0; frame < 900; frame++)
        {
            Game.Step();
            Assert.InRange(_ball.Node.Position.Y, _ball.Radius, 70);
        }

        // At least two hits show that the ball bounces, and the upper limit that the bounces die
        // out. After the 900 frames, 30 s, neither movement nor another collision is allowed.
        Assert.InRange(Log.Count, 2, 10);
        Log.Clear();
        var rest = _ball.Node.Position;
        Game.Pass(1);
        Assert.Equal((rest, Vector3.Zero, ""), (_ball.Node.Position, _ball.Velocity, TakeLog()));
    }

    [Fact]
    public void A_ball_stopped_on_landing_stays_where_it_is_put_and_flies_afresh()
    {
        // The handler changes the body in the middle of its own collision. Its position must
        // stand, even below the ground, and no second hit may follow.
        _ball.Collided += _ =>
        {
            _ball.IsKinematic = true;
            _ball.Node.Position = new Vector3(0, -100, 0);
        };
        _ball.Push(new Vector3(20, 0, 0));
        Game.Pass(2);
        Assert.Equal((-100, "ground"), (_ball.Node.Position.Y, TakeLog()));

        // One step with an invalid position must leave no trace once the ball is placed again.
        _ball.Node.Position = new Vector3(float.NaN);
        _ball.IsKinematic = false;
        Game.Step();
        _ball.Node.Position = Vector3.UnitY;
        // Half of gravity upwards brings the ball back to its starting height after exactly one
        // second, while it moves 3 along Z.
        _ball.Push(new Vector3(0, Body.Gravity / 2, 3));
        Game.Pass(1);
        AssertNear(new Vector3(0, 1, 3), _ball.Node.Position);
    }

    [Fact]
    public void A_path_is_followed_by_parameter_or_at_an_even_speed()
    {
        var arch = new BezierPath(Vector3.Zero, Vector3.UnitY, new Vector3(1, 1, 0), Vector3.UnitX);
        AssertNear(new Vector3(0.5f, 0.75f, 0), arch.At(0.5f));
        // NaN counts as the start, and a parameter beyond 1 as the end.
        Assert.Equal((Vector3.Zero, Vector3.UnitX), (arch.At(float.NaN), arch.At(1.01f)));

        // The doubled first point makes Z equal to 8t², so the parameter 0.5 gives 2, whereas half
        // the length is at 4. A path of one point has no length and must still give that point.
        var slowStart = new BezierPath(Vector3.Zero, Vector3.Zero, Vector3.UnitZ * 8);
        AssertNear(Vector3.UnitZ * 2, slowStart.At(0.5f));
        AssertNear(Vector3.UnitZ * 4, slowStart.AtShareOfLength(0.5f), 0.01f);
        Assert.Equal(Vector3.One, new BezierPath(Vector3.One).AtShareOfLength(0.5f));
    }
}
