/*
 * Checks tweens by the values they hand out and by a log entry at their end. SpawnTween sends each
 * value to one field, which starts as NaN so that a tween that never writes cannot pass for one
 * that wrote 0.
 */
namespace DugoutLive.Tests;

public sealed class TweenTests : EngineTest
{
    private float _value = float.NaN;

    [Theory]
    [InlineData(Repeat.Once, 0.5f, 0, "")]
    [InlineData(Repeat.Once, 1, 5, "")]
    [InlineData(Repeat.Once, 1.5f, 10, "finished")]
    [InlineData(Repeat.Once, 9, 10, "finished")]
    [InlineData(Repeat.Loop, 1.7f, 2, "")]
    [InlineData(Repeat.PingPong, 1.7f, 8, "")]
    public void A_tween_waits_then_moves_and_repeats(Repeat repeat, float seconds, float value, string log)
    {
        // The motion runs from 0 to 10 in one second after the wait, so 1.7 seconds leave 1.2 of
        // it: a loop wraps to 0.2 and gives 2, a ping-pong turns back to 0.8 and gives 8.
        SpawnTween().After(0.5f).Repeating(repeat);

        Game.Pass(seconds);

        Assert.Equal(value, _value, 1e-3f);
        Assert.Equal(log, TakeLog());
    }

    [Fact]
    public void A_tween_can_be_held_back_and_skipped()
    {
        var tween = SpawnTween();
        Game.Pass(2);
        tween.ResetToBeginning();
        Game.Pass(1);
        Assert.Equal((0, "finished"), (_value, TakeLog()));

        tween.Restart();
        tween.JumpToEnd();
        Game.Step();
        Assert.Equal((10, ""), (_value, TakeLog()));
    }

    [Fact]
    public void A_one_liner_takes_over_from_the_last_and_leaves_nothing_behind()
    {
        var node = World.Spawn(new Node());
        node.MoveTo(Vector3.UnitX, 3);
        node.ScaleTo(2, seconds: 0);
        Game.Step(3);
        // The three-second move is only three frames old here; left running, it would still pull
        // the node towards X.
        node.MoveTo(Vector3.UnitY, 0.2f);

        Game.Pass(1);

        Assert.Equal((Vector3.UnitY, new Vector3(2)), (node.Position, node.Scale));
        Assert.Equal(0, node.Components.Length);
    }

    private Tween SpawnTween() => Spawn(Tween.Value(0, 10, 1, value => _value = value).Then(() => Log.Add("finished")));
}
