/*
 * Runs the sample scenes and checks their logged lines, a marshalling round trip, the flight of a
 * ball along a curve, and a dialogue that asks a server for an echo. Most tests launch a scene
 * through the shared sandbox, which also owns the server and is disposed after the test. The test
 * of the overlong curve builds its own world, since it needs points that it chooses itself.
 */
using DugoutLive.Game;
using Jex;
using Jex.Test;
using ZKNet.IngameInfo;

namespace DugoutLive.Tests;

public sealed class SampleTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The lines must match in full, in number and in order, so an extra log line fails as well.
    /// </summary>
    [Theory]
    [InlineData(Samples.Formulas, "CRT_PROB: 0.08830645", "Attack Percent: 2.2", "HP before evaluate: 100",
        "HP after evaluate: 90", "Poision Damage: 90")]
    [InlineData(Samples.Marshal, "MarshalTest.Start() _BattingInfo structSize : 8",
        "TurnPlayInfo.setBattingInfo()  (dataPtr == IntPtr.Zero) : False",
        "MarshalTest - _info : isBatting : False, accuracy : -1")]
    public void A_sample_logs_its_results(string scene, params string[] lines) =>
        Assert.Equal(lines, _sandbox.LaunchDevScene(scene).The<SampleLog>().Lines);

    [Fact]
    public void A_record_survives_unmanaged_memory_and_a_short_array_is_refused()
    {
        var (swing, copy) = (new _BattingInfo(new BattingInfo(0.25f, true)), new _BattingInfo());
        _sandbox.LaunchDevScene(Samples.Marshal).The<MarshalTest>().testMarshal(ref swing, ref copy);

        // The bytes would also agree if copy had just been made to refer to swing, so that is
        // ruled out first.
        Assert.NotSame(swing, copy);
        Assert.Equal(swing.ToBytes(), copy.ToBytes());
        // Seven bytes are one fewer than the structure size of 8 that the sample logs, the nearest
        // length that must be refused in both directions.
        Assert.Throws<ArgumentOutOfRangeException>(() => MarshalTest.structToDataArray(new byte[7], swing));
        Assert.Throws<ArgumentOutOfRangeException>(() => MarshalTest.dataToStruct(new byte[7], ref copy));
    }

    [Fact]
    public void The_ball_flies_from_the_moving_hand_to_the_mitt_and_starts_again()
    {
        var game = _sandbox.LaunchDevScene(Samples.BezierBall).Pass(2);
        var (ball, path) = (game.The<TestBall>(), game.The<BezierPath>());

        // A hidden ball marks the gap between two flights, which gives the count of steps below a
        // known start.
        game.Until(() => ball.IsHidden);
        var hand = path.Points[0];
        Assert.Equal(hand, ball.Node.WorldPosition);
        game.Step(15);
        Assert.False(ball.IsHidden);
        // Fifteen steps cover a third of the flight. The path is read as it is now, so the ball
        // must follow the curve even though its first point has moved since hand was taken.
        Assert.InRange(Vector3.Distance(path.At(1 / 3f), ball.Node.WorldPosition), 0, 0.001f);
        Assert.NotEqual(hand, path.Points[0]);
        // Thirty steps, about a second, remain at that pace, so the limit of 1.2 leaves a little
        // room. The ball must reach the last point exactly before it hides.
        game.Until(() => ball.Node.WorldPosition == path.Points[^1], within: 1.2f).Until(() => ball.IsHidden, 0.1f);
    }

    [Fact]
    public void A_curve_of_more_than_four_points_is_not_flown()
    {
        using var game = new Player(new World(GameAssets.Catalog, seed: 1));
        // Five points, one beyond the limit. The ball must stay hidden and unmoved for two
        // seconds; a ball that was not found gives null and fails the first assertion.
        Vector3[] points = [new(0, 1, 18), new(1, 2, 14), new(2, 3, 10), new(1, 2, 5), new(0, 0.7f, -1)];
        var ball = game.World.Spawn(new TestBezierCurve(points).Node).Find<TestBall>();
        var before = ball?.Node.WorldPosition;

        game.Pass(2);

        Assert.True(ball?.IsHidden);
        Assert.Equal(before, ball?.Node.WorldPosition);
    }

    [Fact]
    public void The_utility_sample_shows_the_echo_or_why_there_is_none()
    {
        const string echo = "testStr(BnHttpsObject):Test\ntestInt:1234\ntestDouble:1234.1234";
        _sandbox.LaunchDevScene(Samples.Utility).Tap("OK").Tap("Yes").See(echo).Tap("OK").UntilGone(echo).Dispose();

        var game = _sandbox.LaunchDevScene(Samples.Utility).Tap("OK").Tap("No").Step();
        Assert.Equal(1, BnHttpsObject.Instance.requestId);
        game.Dispose();

        game = _sandbox.LaunchDevScene(Samples.Utility);
        // The server stops once the scene is already up, so it is the request after Yes that
        // fails, and the dialogue must show the failure text in place of the echo.
        _sandbox.StopServer();
        game.Tap("OK").Tap("Yes").See("응답실패(BnHttpsObject)");
    }
}
