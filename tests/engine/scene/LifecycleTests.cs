/*
 * Pins the order in which components are created, started, updated and destroyed. The tests hang
 * HookProbes on nodes, act on the world or from inside a hook, and then read the shared log, which
 * TakeLog returns and empties. Where the whole line is compared, an extra, missing or swapped call
 * fails the test.
 */
namespace DugoutLive.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Spawn(new HookProbe("a", Log).In("update", _ => Log.Add("update")).In("follow", Leave));
        // Moves down onto the ground spawned below, so that the very first step has a collision to
        // report.
        var body = probe.Node.Add(new Body { Velocity = -Vector3.UnitY });
        body.Collided += _ => Log.Add("physics");
        probe.Node.Add(Tween.Value(0, 1, 1, _ => Log.Add("animation")));
        probe.Run(Routine());
        Spawn(new Ground());
        // Drops what spawning logged. The routine has already run to its first wait, so its entry
        // falls in the step below.
        TakeLog();

        Game.Step();

        Assert.Equal("a.first update routine physics animation follow a.disable a.destroy", TakeLog());

        void Leave(HookProbe self)
        {
            // The hooks of destruction wait until Follow has returned: "follow" is logged after
            // this call, yet stands before a.disable.
            self.Node.Destroy();
            Log.Add("follow");
        }

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Frame;
            Log.Add("routine");
        }
    }

    [Fact]
    public void Hooks_wait_for_the_whole_tree_and_follow_its_activation()
    {
        var hidden = new Node("", new HookProbe("hidden", Log)) { IsActive = false };
        var root = new Node("", new HookProbe("root", Log)).With(new Node("", new HookProbe("child", Log)), hidden);
        Assert.Empty(Log);

        World.Spawn(root);
        Assert.Equal("child.create child.enable root.create root.enable", TakeLog());
        Game.Step(2);
        Assert.Equal("child.first root.first", TakeLog());

        root.IsActive = false;
        // Under an inactive root this changes nothing yet. Once the root returns, hidden is
        // created for the first time, whereas child is merely enabled again.
        hidden.IsActive = true;
        Assert.Equal("child.disable root.disable", TakeLog());
        root.IsActive = true;
        Game.Step();
        Assert.Equal("child.enable hidden.create hidden.enable root.enable hidden.first", TakeLog());
    }

    [Fact]
    public void A_component_is_not_enabled_before_its_creation_has_finished()
    {
        Spawn(new HookProbe("a", Log).In("create", self =>
        {
            // Enabling from inside the create hook must not call the enable hook on the spot;
            // a.enable may come only after this action has ended.
            self.IsEnabled = true;
            Log.Add("created");
        }));

        Assert.Equal("a.create created a.enable", TakeLog());
    }

    [Fact]
    public void What_is_made_in_mid_frame_is_set_up_before_it_moves()
    {
        var late = new HookProbe("late", Log).In("follow", _ => Log.Add("follow"));
        // The maker writes to a list of its own, so the log holds only the late object, which gets
        // its first three hooks before it follows in the same frame.
        Spawn(new HookProbe("maker", []).In("update", _ => Spawn(late)));

        Game.Step();

        Assert.Equal("late.create late.enable late.first follow", TakeLog());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("first")]
    [InlineData("update")]
    [InlineData("follow")]
    public void An_object_may_destroy_itself_twice_from_any_hook(string hook)
    {
        var hidden = new Node("", new HookProbe("hidden", Log)) { IsActive = false };
        var probe = Spawn(new HookProbe("a", Log).In(hook, Destroy).In("destroy", Destroy), hidden);

        Game.Step(2);

        Assert.Single(Log, "a.destroy");
        Assert.Single(Log, "hidden.destroy");
        // A probe destroyed in its create hook was never enabled, so it must not be disabled
        // either.
        Assert.Equal(Log.Contains("a.enable"), Log.Contains("a.disable"));
        Assert.Equal(0, World.Scenes.Active.Root.Children.Length);
        Assert.False(probe.Node.Add(new Ground()).Exists());

        void Destroy(HookProbe self)
        {
            self.Node.Destroy();
            self.Node.Destroy();
            // Existence ends with the call itself, for the children as well, even where the hooks
            // are still to come.
            Assert.False(self.Exists() || self.Node.Exists() || hidden.Exists());
        }
    }

    [Fact]
    public void A_component_that_keeps_throwing_stops_nothing_and_hides_no_other_problem()
    {
        var updates = 0;
        Spawn(new HookProbe("bad", Log).In("update", _ => throw new InvalidOperationException("again")));
        Spawn(new HookProbe("good", Log).In("update", _ => updates++));

        for (var i = 0; i < 200; i++)
            World.Step();
        World.Problems.Record("another");

        Assert.Equal(200, updates);
        // Two hundred equal failures are listed once, and the different problem after them still
        // appears.
        Assert.Equal(["again", "another"], World.Problems.Take().Select(p => p.Exception?.Message ?? p.Message));
    }
}
