/*
 * Launches a ForceBall over a field whose collider carries a tag, and checks its landing, its time
 * limit and its refusal of broken numbers. The callback given to playForce logs the tag of what
 * the ball meets, so Log tells both whether and how it landed.
 */
namespace DugoutLive.Tests;

public sealed class BattedBallTests : EngineTest
{
    private static readonly Vector3 Contact = new(0, 1, 0), Launch = new(3.5f, 14, 14);

    private readonly ForceBall _ball = new();
    private readonly Node _field = new("field", new Ground()) { Tag = "ground" };

    public BattedBallTests()
    {
        World.Spawn(_field);
        World.Spawn(_ball.Node).Position = Contact;
    }

    [Fact]
    public void It_flies_over_its_shadow_lands_where_it_was_sent_and_can_be_hit_again()
    {
        var (trail, shadow) = (_ball.Node.Find<TrailRenderer>(), _ball.Node.Find("shadow"));
        // The second round shows that stopForce leaves a ball that can be launched anew.
        for (var hit = 0; hit < 2; hit++)
        {
            _ball.Node.Position = Contact;
            _ball.playForce(Launch, Log.Add);
            // The trail must wait for the first step, by which time the ball is back at the bat.
            Assert.False(trail?.IsRunning);
            Game.Step();
            Assert.True(trail?.IsRunning);

            Game.Pass(1);
            AssertNear(_ball.Node.Position with { Y = 0.05f }, shadow?.WorldPosition ?? default);
            Game.Until(() => Log.Count > 0);
            AssertNear(new(10.2f, 0.1f, 40.9f), _ball.Node.Position, tolerance: 0.5f);

            _ball.stopForce();
            var rest = _ball.Node.Position;
            Game.Pass(12);
            Assert.Equal(("ground", rest, false), (TakeLog(), _ball.Node.Position, shadow?.IsActiveInWorld));
        }
    }

    [Fact]
    public void One_that_never_meets_the_ground_counts_as_landed_after_ten_seconds_unless_it_was_stopped()
    {
        // A roof is reported but is no landing, so only the time limit can bring "ground".
        _field.Tag = "roof";
        _ball.playForce(Launch, Log.Add);
        Assert.Equal(10 * World.StepsPerSecond, FramesUntil(() => Log.Contains("ground")));
        Assert.Equal("roof", Log[0]);

        Log.Clear();
        _ball.playForce(Launch, Log.Add);
        // Stopping has to cancel the pending time limit too.
        _ball.stopForce();
        Game.Pass(12);
        Assert.Empty(Log);
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(14, float.NaN)]
    public void A_launch_that_is_not_finite_lands_at_once_and_only_once(float speed, float place)
    {
        _ball.Node.Position = Contact with { Z = place };
        _ball.playForce(Launch with { Z = speed }, Log.Add);
        // No step has run yet, so playForce itself must have called back.
        Assert.Equal("ground", TakeLog());
        Game.Pass(12);
        Assert.Empty(Log);
    }
}
