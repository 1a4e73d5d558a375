/*
 * Checks clips and the player that runs them: events, tracks, smooth curves and baked motion. Most
 * tests spawn a ClipPlayer, attach handlers by name and step the world at 30 frames a second, then
 * read the log or the nodes. Curve is tested directly, partly with random keys. A track that finds
 * no node is reported through the world's problems, which a test has to take if it expects them.
 */
using CsCheck;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

public sealed class ClipTests : EngineTest
{
    /// <summary>
    /// The events are added out of order on purpose; they must fire by time.
    /// </summary>
    private static readonly Clip Marked = new Clip(1).EventAtEnd("end").Event(0, "start").Event(0.51f, "middle");

    /// <summary>
    /// At speed 100 one frame jumps past the whole clip and still raises each event once. At speed
    /// 0 not even the event at time 0 fires. Sixty frames of the loop end just as the third pass
    /// starts, hence the last start. At speed 50 one frame covers 1.67 passes, which is past the
    /// middle, at 0.51, of the second.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 90, "start middle end finished")]
    [InlineData(false, 100, 3, "start middle end finished")]
    [InlineData(false, 0, 3, "")]
    [InlineData(true, 1, 60, "start middle end start middle end start")]
    [InlineData(true, 50, 1, "start middle end start middle")]
    public void Events_fire_once_a_play_in_order(bool loops, float speed, int frames, string expected)
    {
        var player = Spawn(ClipPlayer.Playing(loops ? Marked.Looping() : Marked));
        player.Speed = speed;
        player.Finished += () => Log.Add("finished");
        foreach (var name in new[] { "start", "middle", "end" })
            player.On(name, () => Log.Add(name));

        Game.Step(frames);

        Assert.Equal(expected, TakeLog());
    }

    [Fact]
    public void An_event_may_start_the_next_clip()
    {
        var player = new ClipPlayer().With("first", Marked).With("second", new Clip(1).MoveX(Clip.Self, (0, 2)));
        // The handler starts the second clip while the first is finishing. Two clips of one second
        // take 60 frames together, so the change costs no frame, and IsPlaying must not drop in
        // between.
        Spawn(player.On("end", () => player.Play("second"))).Play("first");

        Assert.Equal(60, FramesUntil(() => !player.IsPlaying));
        Assert.Equal(2, player.Node.Position.X);
    }

    [Fact]
    public void Every_kind_of_track_reaches_its_target()
    {
        var (widget, glow) = (new Widget(), 0f);
        Node card = widget.Named("card").Shifted(1, 0);
        // Halfway, the card is at (1, 4), turned by 270 degrees and doubled in size. Its X axis
        // then points 2 down, which gives (1, 2). The X of 1 comes from the node itself, as the
        // clip moves Y alone.
        var clip = new Clip(2)
            .MoveY("card", (0, 0), (2, 8, Ease.Linear))
            .Roll("card", (0, 0), (2, 540, Ease.Linear))
            .Scale("card", (0, 1), (2, 3))
            .Alpha("card", (0, 1), (2, 0))
            .Tint("card", (0, Colour.Black), (2, Colour.White))
            .Active("card", (0, true), (1, false))
            .Value("glow", (0, 0), (2, 10));
        Spawn(ClipPlayer.Playing(clip).OnValue("glow", value => glow = value), new Node().With(card));

        Game.Pass(1);

        AssertNear(new Vector3(1, 2, 0), card.ToWorld(Vector3.UnitX));
        AssertNear(new Vector3(0.5f, 0.5f, 5), new Vector3(widget.Alpha, widget.Tint.G, glow));
        // The key at one second already applies at that second, and the other tracks have still
        // reached their targets.
        Assert.False(card.IsActive);
    }

    [Fact]
    public void A_track_without_its_node_is_a_problem()
    {
        Spawn(ClipPlayer.Playing(new Clip(1).MoveX("haed", (0, 1))));

        // The problem is there right after spawning, before any step, and names the missing node.
        // Taking it keeps it from failing the test, and the step after it must still work.
        Assert.Contains("'haed'", Assert.Single(World.Problems.Take()).Message, StringComparison.Ordinal);
        Game.Step();
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_stays_between_them() =>
        Gen.Select(Gen.Int[-9, 9].Array[2, 6], Gen.Float[0, 1], Gen.Bool).Sample((values, share, wraps) =>
        {
            // Keys lie at 0, 1, 4, 9 and so on, so the gaps are uneven, where a smooth curve
            // overshoots easily. Between two keys the value must stay within those two, whether
            // the curve wraps or not.
            var curve = new Curve([.. values.Select((value, i) => new Keyframe<Vector4>(i * i, new Vector4(value)))]);
            for (var i = 1; i < values.Length; i++)
            {
                var between = curve.At(float.Lerp((i - 1) * (i - 1), i * i, share), wraps).X;
                var (low, high) = (Math.Min(values[i - 1], values[i]), Math.Max(values[i - 1], values[i]));
                Assert.InRange(between, low - 1e-3f, high + 1e-3f);
                Assert.Equal(values[i], curve.At(i * i, wraps).X);
            }
        });

    [Fact]
    public void A_smooth_curve_does_not_slow_down_at_a_key_on_its_way()
    {
        var curve = new Curve([(0, Vector4.Zero), (1, Vector4.One), (2, Vector4.One * 2)]);

        // The keys lie on a straight line of slope 1, so the slope across the middle key must be 1
        // too. A curve that eased to a stop there would give nearly 0.
        Assert.Equal(1, (curve.At(1.01f, false).X - curve.At(0.99f, false).X) / 0.02f, 0.05f);
    }

    [Fact]
    public void A_baked_motion_follows_its_function_and_its_mirror_the_other_side()
    {
        // The baked position is added to the node's rest position, hence the 1 + time expected
        // below.
        var clip = Clip.Bake(1, (time, pose) => pose.Rotate("r", Turned(time)).Move("r", new Vector3(time, 0, 1)));
        var right = new Node("r") { Position = Vector3.UnitX };
        var left = new Node("l") { Position = -Vector3.UnitX };
        Spawn(ClipPlayer.Playing(clip), right).Speed = 0.7f;
        // Mirroring renames the track to the other node and reverses X, for the turn as well as
        // for the movement.
        Spawn(ClipPlayer.Playing(clip.Mirrored(_ => "l")), left).Speed = 0.7f;

        // At speed 0.7 the 39 frames reach 0.91 s, so the clip is still running at the last
        // comparison.
        for (var frame = 1; frame < 40; frame++)
        {
            Game.Step();
            var time = frame * World.StepSeconds * 0.7f;
            // A point one unit along the node's Z axis checks position and rotation in one
            // comparison.
            var tip = new Vector3(1 + time, 0, 1) + Vector3.Transform(Vector3.UnitZ, Turned(time));
            AssertNear(tip, right.ToWorld(Vector3.UnitZ), 0.01f);
            AssertNear(tip with { X = -tip.X }, left.ToWorld(Vector3.UnitZ), 0.01f);
        }

        // The yaw jumps from 180 to -180 on the way, which flips the quaternion's sign.
        static Quaternion Turned(float time) => Turn.Degrees(30, float.Ieee754Remainder(360 * time, 360), 20);
    }
}
