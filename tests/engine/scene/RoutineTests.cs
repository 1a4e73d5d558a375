/*
 * Checks how routines run, wait, stop and fail. Waiting logs its name with an opening bracket at
 * the start and a closing one after its wait, so "long(" without ")long" means a routine that
 * began but never got past the wait. The routines run on _owner, a probe whose hook log is thrown
 * away, or on further probes where the owner itself must be hidden or destroyed. A routine can
 * also be waited for, and FramesUntil counts the frames until one is done.
 */
namespace DugoutLive.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly HookProbe _owner;

    public RoutineTests() => _owner = Spawn(new HookProbe("", []));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_may_end_there()
    {
        Assert.False(_owner.Run(Waiting("long", Wait.Frame)).IsDone);
        Assert.True(_owner.Run(Waiting("short", Wait.Until(() => true))).IsDone);
        Assert.Equal("long( short( )short", TakeLog());
    }

    /// <summary>
    /// At 30 frames a second 0.1 is exactly 3 frames, while 0.11 comes to 3.3 and is rounded up to
    /// 4. Zero, negative and NaN waits still take one frame.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(0.1f, 3)]
    [InlineData(0.11f, 4)]
    [InlineData(20, 600)]
    public void Seconds_are_whole_frames(float seconds, int frames)
    {
        var routine = _owner.Run(Waiting("", Wait.Seconds(seconds)));

        Assert.Equal(frames, FramesUntil(() => routine.IsDone));
    }

    [Theory]
    [InlineData("ends", 3)]
    [InlineData("has ended", 1)]
    [InlineData("is stopped", 1)]
    [InlineData("is hidden", 1)]
    [InlineData("is destroyed", 1)]
    public void A_waiter_goes_on_however_the_other_routine_ends(string fate, int frames)
    {
        var other = Spawn(new HookProbe("", []));
        var awaited = other.Run(Waiting("", fate == "has ended" ? Wait.Until(() => true) : Wait.Seconds(0.1f)));
        // The waiter lives on another node, so the fate of the awaited routine reaches it only
        // through the wait. It goes on in the very frame in which that routine ends, the third for
        // 0.1 seconds, or in the next frame if it is already over.
        var waiter = _owner.Run(Waiting("", awaited));

        if (fate == "is stopped")
            awaited.Stop();
        if (fate == "is destroyed")
            other.Node.Destroy();
        other.Node.IsActive = fate != "is hidden";

        Assert.Equal(frames, FramesUntil(() => waiter.IsDone));
    }

    [Fact]
    public void A_routine_that_throws_is_recorded_and_frees_its_waiter()
    {
        // Answers false while Run takes the first step, so the failure comes from a frame and not
        // from the call that starts the routine.
        var failing = _owner.Run(Waiting("", Wait.Until(() => World.Frame > 0 ? throw new IOException() : false)));
        var waiter = _owner.Run(Waiting("", failing));

        World.Step();

        Assert.True(waiter.IsDone);
        Assert.IsType<IOException>(Assert.Single(World.Problems.Take()).Exception);
    }

    [Fact]
    public void Stopping_a_waiter_leaves_the_other_running()
    {
        // The inner routine starts first because it is an argument of the outer one.
        var waiter = _owner.Run(Waiting("outer", _owner.Run(Waiting("inner", Wait.Frame))));

        waiter.Stop();
        Game.Step(2);
        waiter.Stop();

        Assert.Equal("inner( outer( )inner", TakeLog());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_ends_itself_finishes_its_step_and_cleans_up(bool byDestruction)
    {
        Routine? handle = null;
        // Run takes the first step before the handle is assigned, so the routine may use the
        // handle only after its first wait.
        handle = _owner.Run(Steps());

        Game.Step(3);

        Assert.Equal("rest finally", TakeLog());

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                if (byDestruction)
                    _owner.Node.Destroy();
                else
                    handle?.Stop();
                // Stopping from within does not cut the step short: this line still runs, and at
                // the next yield the finally block follows instead of the last step.
                Log.Add("rest");
                yield return Wait.Frame;
                Log.Add("never");
            }
            finally
            {
                Log.Add("finally");
            }
        }
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        var child = new HookProbe("", []);
        var parent = Spawn(new HookProbe("", []), new Node("", child)).Node;
        child.Run(Waiting("disabled", Wait.Frame));
        child.IsEnabled = false;
        Game.Step();

        // The child is still disabled here, so a routine needs only an active node to start.
        // Hiding the parent then ends it for good, and showing the parent does not resume it.
        child.Run(Waiting("hidden", Wait.Frame));
        parent.IsActive = false;
        parent.IsActive = true;
        Game.Step(2);

        Assert.Equal("disabled( )disabled hidden(", TakeLog());
    }

    [Fact]
    public void A_routine_started_on_an_object_that_is_not_active_never_runs_and_is_recorded()
    {
        var hidden = new HookProbe("", []);
        var parent = Spawn(new HookProbe("", []), new Node("hidden", hidden)).Node;
        parent.IsActive = false;
        var gone = Spawn(new HookProbe("", []));
        gone.Node.Destroy();

        // Refused routines come back already done, so nothing that waits for them would hang, and
        // not even their first step has run.
        Assert.All([hidden.Run(Waiting("refused", Wait.Frame)), gone.Run(Waiting("gone", Wait.Frame))],
            routine => Assert.True(routine.IsDone));
        Assert.Equal(
            ["The routine Waiting was started on HookProbe on 'permanent/subject/hidden', which is not active",
                "The routine Waiting was started on HookProbe on 'permanent/subject', which is not active"],
            World.Problems.Take().Select(problem => problem.Message));

        parent.IsActive = true;
        Game.Step(2);
        Assert.Equal("", TakeLog());
    }

    private IEnumerator<Wait> Waiting(string name, Wait wait)
    {
        Log.Add($"{name}(");
        yield return wait;
        Log.Add($"){name}");
    }
}
