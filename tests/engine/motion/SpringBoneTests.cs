/*
 * Checks a chain of two spring bones hanging from a head: that it trails a moving head, settles,
 * and does not swing after a sudden change of place. Hang builds the chain and takes one step, so
 * the bones have a pose before the test moves the head.
 */
namespace DugoutLive.Tests;

public sealed class SpringBoneTests : EngineTest
{
    private static readonly Vector3 Down = new(0, -0.2f, 0);

    private readonly Node _head = new();
    private readonly Node _end = new() { Position = Down };

    /// <summary>
    /// The chain's tip compared with where it would be if the chain hung rigidly from the head;
    /// zero means no swing.
    /// </summary>
    private Vector3 Lag => _end.ToWorld(Down) - _head.ToWorld(Down * 2);

    /// <summary>
    /// The highest frequency is above the rate of 30 steps a second, where a simple spring
    /// simulation would blow up.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(2.2f)]
    [InlineData(60)]
    public void A_chain_trails_the_motion_and_settles_however_stiff(float frequency)
    {
        Hang(frequency);
        _head.MoveTo(Vector3.UnitX, 0.5f, Ease.Linear);

        Game.Step(3);
        // The head moves towards positive X, so a tip that trails has a negative lag.
        Assert.InRange(Lag.X, -0.31f, -0.001f);
        Game.Pass(4);
        AssertNear(Vector3.Zero, Lag);
    }

    [Fact]
    public void Hair_arrives_with_a_body_that_is_put_somewhere_else()
    {
        Hang(2.2f);
        // A jump of 50, a NaN position and the way back must leave the end bone unturned, so
        // nothing invalid may stay in its state.
        foreach (var place in new[] { new Vector3(-50, 0, 0), new Vector3(float.NaN), Vector3.Zero })
        {
            _head.Position = place;
            Game.Step(2);
            Assert.Equal(Quaternion.Identity, _end.WorldRotation);
        }

        _head.IsActive = false;
        Game.Step();
        // A much smaller move, but made while hidden, so it must not cause a swing either when the
        // head is shown again.
        _head.Position = new Vector3(0.3f, 0, 0);
        _head.IsActive = true;
        Game.Step();
        AssertNear(Vector3.Zero, Lag);
    }

    private void Hang(float frequency)
    {
        _end.Add(new SpringBone(Down) { Frequency = frequency });
        World.Spawn(_head.With(new Node("", new SpringBone(Down) { Frequency = frequency }).With(_end)));
        Game.Step();
    }
}
