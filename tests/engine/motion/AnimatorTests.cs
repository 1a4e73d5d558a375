/*
 * Checks the animator's state machine: timing of states, order of triggers, fades, blends and
 * behaviour while hidden. The constructor spawns an animator with the shared Thrower controller
 * above a single node, the hand, whose position shows which clip is acting on it. Tests set
 * parameters first and then step the world, because transitions are taken during a step. The world
 * runs at 30 steps a second, from which the expected frame counts follow.
 */
namespace DugoutLive.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Idle moves the hand in Y, Throw in X, and Swing puts it at the parameters x and y, so the
    /// position tells them apart. Ready leads to Throw by itself unless kind is 901 at its end,
    /// which leads to Trick.
    /// </summary>
    private static readonly AnimatorController Thrower = new AnimatorController(fade: 0.2f)
        .State("Idle", new Clip(1).MoveY("hand", (0, 1)).Looping())
        .State("Ready", new Clip(2), then: "Throw")
        .State("Throw", new Clip(1.9f).MoveX("hand", (0, 0), (1.9f, 3)))
        .State("Trick", new Clip(2.53f))
        .State("Swing", Blend.Grid((x, y) => new Clip(0.067f).Position("hand", (0, new Vector3(x, y, 0)))))
        .From("Idle", "throw", to: "Ready")
        .From("Ready", When.Ended & When.Is("kind", 901), to: "Trick")
        .FromAny("set_idle", to: "Idle")
        .FromAny("swing", to: "Swing")
        .FromAny("replay", to: "Swing", speed: 0.1f);

    private readonly Node _hand = new("hand");
    private readonly Animator _animator;

    public AnimatorTests() => _animator = Spawn(new Animator(Thrower), _hand);

    private string State => _animator.StatePath[AnimatorController.PathPrefix.Length..];

    /// <summary>
    /// Ready lasts 2 s, so 60 frames, or 30 at double speed. Swing's 0.067 s is 2.01 frames and
    /// must end on the second; replay runs it at a tenth of the speed, 20.1 frames, and ends on the
    /// twentieth.
    /// </summary>
    [Theory]
    [InlineData("throw", 1, 60)]
    [InlineData("throw", 2, 30)]
    [InlineData("swing", 1, 2)]
    [InlineData("replay", 1, 20)]
    public void A_clip_ends_on_its_frame_while_its_state_is_still_current(string trigger, float speed, int frames)
    {
        _animator.Speed = speed;
        _animator.SetTrigger(trigger);
        // The step that takes the trigger is already the first frame of the new state, hence the 1
        // added to the difference below.
        var entered = Game.Step().World.Frame;
        var state = State;

        Game.Until(() => _animator.NormalisedTime >= 1);

        Assert.Equal((state, frames), (State, World.Frame - entered + 1));
    }

    /// <summary>
    /// Ready and Throw take 2 + 1.9 s, 117 frames. Ready and Trick take 4.53 s, 135.9 frames, so
    /// 136. A frame lost at the change of state would show here.
    /// </summary>
    [Theory]
    [InlineData(1, "Throw", 117)]
    [InlineData(901, "Trick", 136)]
    public void A_chain_of_states_loses_no_time_and_holds_its_last(int kind, string last, int frames)
    {
        _animator.SetInt("kind", kind);
        _animator.SetTrigger("throw");

        Assert.Equal(frames, FramesUntil(() => State == last && _animator.NormalisedTime >= 1));
        Game.Pass(3);
        Assert.Equal(Animator.Hash($"Base Layer.{last}"), _animator.StateHash);
        // The last state keeps counting time after its clip has ended: three more seconds bring
        // Trick to about 2.2 lengths and Throw to about 2.6.
        Assert.True(_animator.NormalisedTime > 2);
    }

    [Fact]
    public void Triggers_wait_their_turn_and_are_used_once()
    {
        // One transition is taken a frame, and those from any state go before Idle's own: set_idle
        // first, then swing. The throw trigger finds no use in Swing and stays set until the
        // second set_idle leads back to Idle, from where it leads to Ready.
        foreach (var trigger in new[] { "throw", "swing", "set_idle", "replay", "unknown" })
            _animator.SetTrigger(trigger);
        _animator.ResetTrigger("replay");
        Assert.False(_animator.GetBool("unknown"));

        Watch(frames: 3);
        _animator.SetTrigger("set_idle");
        Watch(frames: 3);

        Assert.Equal("Idle Swing Swing Idle Ready Ready", TakeLog());
    }

    [Fact]
    public void A_condition_that_keeps_holding_does_not_restart_its_state()
    {
        // Both conditions must hold, so lit alone leaves the state at Off.
        _animator.Controller = new AnimatorController().State("Off").State("On", new Clip(1))
            .FromAny(When.Is("lit", true) & When.Above("power", 0.5f), to: "On");
        _animator.SetBool("lit", true);
        Watch(frames: 1);
        _animator.SetFloat("power", 0.6f);
        Watch(frames: 1);

        Assert.Equal("Off On", TakeLog());
        // Entering On used the first of its 30 frames. If the lasting condition entered the state
        // again on each step, the clip would never end.
        Assert.Equal(29, FramesUntil(() => _animator.NormalisedTime >= 1));
    }

    [Fact]
    public void Assigning_a_controller_starts_afresh_and_frees_what_the_old_one_moved()
    {
        _animator.SetTrigger("throw");
        Game.Pass(3);
        // Leaves a trigger and a number pending. If either outlived the new assignment, the state
        // would be Swing or kind would still be 901.
        _animator.SetTrigger("swing");
        _animator.SetInt("kind", 901);

        _animator.Controller = Thrower;
        Game.Step();
        Assert.Equal(("Idle", 0), (State, _animator.GetInt("kind")));
        AssertNear(Vector3.UnitY, _hand.Position);

        // The hand goes back to its rest position at once, without a step, as the new controller
        // has nothing that moves it.
        _animator.Controller = new AnimatorController().State("Empty");
        AssertNear(Vector3.Zero, _hand.Position);
    }

    [Fact]
    public void A_fade_is_reported_at_once_and_eases_a_missing_track_back_to_rest()
    {
        // A mirrored copy must keep the transitions and the fade time. The hand's height is not
        // affected by mirroring.
        _animator.Controller = Thrower.Mirrored(name => name);
        _animator.SetTrigger("throw");

        Game.Step();
        Assert.Equal("Ready", State);
        // One step is a sixth of the 0.2 s fade, so a linear fade would give about 0.83. Ready has
        // no track for the hand, which therefore sinks to its rest position and does not stay at
        // 1.
        Assert.InRange(_hand.Position.Y, 0.8f, 0.99f);
        Game.Pass(0.2f);
        AssertNear(Vector3.Zero, _hand.Position);
    }

    /// <summary>
    /// In the second case 5 is limited to 1 and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.8f, 0.3f, -0.8f)]
    [InlineData(5, float.NaN, 1, 0)]
    public void A_blend_is_exact_at_its_end_and_follows_the_aim_while_held(float x, float y, float atX, float atY)
    {
        _animator.SetFloat("x", -1);
        _animator.SetTrigger("swing");
        // The swing lasts two frames, less than the 0.2 s fade, yet the hand must be exactly in
        // place at its end. Later changes of aim then show on the next step.
        Game.Step(2);
        AssertNear(-Vector3.UnitX, _hand.Position);

        _animator.SetFloat("x", x);
        _animator.SetFloat("y", y);
        Game.Step();
        AssertNear(new Vector3(atX, atY, 0), _hand.Position);
    }

    [Fact]
    public void An_object_that_hides_itself_reports_its_end_and_plays_again_when_shown()
    {
        // The clip hides its own node at its last moment, in the same frame as the end event,
        // which must still be raised. Showing the node starts the state over, so the second round
        // also takes three frames.
        var flash = new Clip(0.1f).Active(Clip.Self, (0, true), (0.1f, false)).EventAtEnd("gone");
        var caption = Spawn(new Animator(new AnimatorController().State("in", flash)));
        caption.On("gone", () => Log.Add("gone"));

        for (var play = 0; play < 2; play++)
        {
            caption.Node.IsActive = true;
            Assert.Equal(3, FramesUntil(() => !caption.Node.IsActive));
            Assert.Equal("gone", TakeLog());
        }
    }

    [Fact]
    public void Bones_move_unseen_and_what_is_set_while_hidden_is_kept()
    {
        // The renderer is transparent and switched off, but the bones must still move. The
        // parameters and the trigger are set while the node is inactive and must be there when it
        // returns.
        var faded = Material.Toon with { Tint = Colour.White.WithAlpha(0) };
        _animator.Node.Add(new SkinnedMeshRenderer(null, [_hand], faded) { IsEnabled = false });
        _animator.Node.IsActive = false;
        _animator.SetFloat("x", 0.3f);
        _animator.SetFloat("y", -0.8f);
        _animator.SetTrigger("swing");
        _animator.Node.IsActive = true;

        Game.Step(2);

        Assert.Equal("Swing", State);
        AssertNear(new Vector3(0.3f, -0.8f, 0), _hand.Position);
    }

    /// <summary>
    /// State names are case-sensitive, and the mistake comes to light without the trigger being
    /// set.
    /// </summary>
    [Fact]
    public void A_misspelt_state_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => _animator.Controller = Thrower.FromAny("rest", to: "idle"));

    private void Watch(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            Log.Add(State);
        }
    }
}
