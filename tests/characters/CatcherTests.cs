/*
 * Drives the one catcher that ResourceManager holds, from his hidden wait in the lobby to the
 * raised mitt and the catch. The tests first step the game until he is in his Ready state, and the
 * later calls start from there.
 */
using Jex;

namespace DugoutLive.Tests;

public sealed class CatcherTests : CharacterTest
{
    private static CatcherManager Catcher => ResourceManager.instance.catcher!;

    [Fact]
    public void The_catcher_waits_hidden_in_the_lobby_from_the_start()
    {
        Game.Until(() => StateOf(Catcher) == "Ready");

        Assert.Equal((JexGlobal.CATCHER_LOBBY_POSITION, "catcher"), (Catcher.getPosition(), Catcher.layerName));
        Assert.DoesNotContain(Catcher.Model!.FindAll<Renderer>(), renderer => renderer.IsRunning);
        Catcher.setHide(false);
        var shown = Catcher.Model.FindAll<Renderer>().Where(part => part.IsRunning);
        Assert.Equal([1, 0.5f], shown.Select(part => part.Material.Tint.A));
    }

    [Fact]
    public void The_mitt_takes_half_a_second_to_arrive_and_is_then_held()
    {
        Game.Until(() => StateOf(Catcher) == "Ready");

        Assert.InRange(SecondsUntilEnd(end => Catcher.playCatchReady(1, -1, end)), 0.5, 0.55);
        Catcher.set_catch_ready();
        Game.Step();
        // With the mitt already held the callback comes inside the call, before any time passes,
        // even for another target.
        Assert.Equal(0, SecondsUntilEnd(end => Catcher.playCatchReady(0, 0, end)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_catch_shows_the_ball_for_a_moment_and_puffs_only_if_asked(bool ball, bool effect)
    {
        var held = Part(Catcher, "pivot_ball").Children[0];
        Game.Until(() => StateOf(Catcher) == "Ready");
        List<int> shownIn = [];

        Catcher.playCatch(ball, effect);
        var puffs = Game.World.Scenes.Active.Root.Find("ef_catcher")!;
        Assert.Equal(effect, puffs.Get<ParticleEffect>()!.IsPlaying);
        // Compares two truths: the puff must sit at the ball when asked for, and must not have
        // been moved there when not.
        Assert.Equal(effect, puffs.WorldPosition == Catcher.getCatchBallPosition());
        foreach (var frame in Enumerable.Range(1, 30))
        {
            Game.Step();
            if (held.IsActive)
                shownIn.Add(frame);
        }

        // With a ball this is frames 9 to 17; without one the range has a count of 0 and is empty.
        Assert.Equal(Enumerable.Range(9, ball ? 9 : 0), shownIn);
        Game.Until(() => StateOf(Catcher) == "Ready", within: 3);
    }
}
