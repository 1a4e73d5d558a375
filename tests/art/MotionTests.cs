/*
 * Plays the catalogue's animator controllers on rigged models and measures where the bones end up
 * in the world. A test sets parameters and a trigger, lets the game run for a given time, then
 * compares bone positions with the plate, the ground, the head or a mirrored pose. The helpers at
 * the end spawn the animators and look up bones by name.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Motions;
using DugoutLive.Game;

namespace DugoutLive.Tests;

public sealed class MotionTests : EngineTest
{
    private static readonly float[] Aims = [-1, -0.83f, -0.5f, -0.17f, 0, 0.15f, 0.5f, 0.85f, 1];

    /// <summary>
    /// Nine values on each axis make 81 aims, from corner to corner.
    /// </summary>
    private static IEnumerable<(float X, float Y)> EveryAim => Aims.SelectMany(x => Aims.Select(y => (x, y)));

    [Fact]
    public void The_sweet_spot_meets_every_aim_with_both_hands_on_the_bat()
    {
        var batter = Streamer("1/Ani/Hitter/Right/1");
        batter.Node.Position = HomePlate.Batter;
        foreach (var (x, y) in EveryAim)
        {
            // The same animator serves all aims, so each swing starts from wherever the last one
            // left it.
            Aim(batter, x, y, "batting");
            Game.Pass(Timing.Swing);

            AssertNear(HomePlate.At(x, y), Place(batter, Rig.HitPoint), 0.006f);
            // The right hand belongs 15% of the way from the left hand to the sweet spot, which
            // keeps both on the line of the bat.
            var handle = Vector3.Lerp(Place(batter, Rig.LeftBatGrip), Place(batter, Rig.HitPoint), 0.15f);
            AssertNear(handle, Place(batter, Rig.RightBatGrip), 0.015f);
        }
    }

    [Fact]
    public void The_mitt_covers_every_aim_as_the_game_narrows_it()
    {
        var catcher = Performer(CatcherMascot.Skeleton.BuildNodes(), "Catcher/Ani/Catcher");
        foreach (var (x, y) in EveryAim)
        {
            // Halves X at middle height and leaves it whole at the top and bottom: an X of 1
            // becomes 0.5 at Y 0 and 0.75 at Y 0.5. The mitt must still reach the full, unnarrowed
            // aim.
            Aim(catcher, x * ((Math.Abs(y) * 0.5f) + 0.5f), y, "catch_ready");
            Game.Pass(Timing.CatchReady);

            // Depth is set to zero on both sides, so only the place across and the height count.
            AssertNear(HomePlate.At(x, y) with { Z = 0 }, Place(catcher, "pivot_ball") with { Z = 0 }, 0.01f);
        }
    }

    [Theory]
    [InlineData("Overhand", 0.8, 1.1)]
    [InlineData("Underhand", 0.15, 0.45)]
    public void The_ball_leaves_either_hand_out_in_front_at_the_height_of_the_style(
        string style, float lowest, float highest)
    {
        var (right, left) = (Streamer($"1/Ani/Pitcher/Right/{style}/1"), Streamer($"1/Ani/Pitcher/Left/{style}/1"));
        foreach (var pitch in new[] { 1, 901, 902, 903 })
        {
            foreach (var pitcher in new[] { right, left })
            {
                pitcher.SetInt("pitching_num", pitch);
                pitcher.SetTrigger("pitching");
            }

            Game.Pass(5);
            var release = Place(right, Rig.RightBallGrip);
            Assert.InRange(release.Y, lowest, highest);
            Assert.True(release is { X: > 0.05f, Z: > 0.4f }, $"Pitch {pitch} leaves at {release}.");
            // The left-hander must release at the mirror image, with X negated and the same height
            // and depth.
            AssertNear(release with { X = -release.X }, Place(left, Rig.LeftBallGrip));
        }
    }

    [Theory]
    [InlineData("Hitter/Right/1", "ready batting follow_through open provoke victory set_idle lose")]
    [InlineData("Hitter/Right/2", "open provoke victory set_idle lose")]
    [InlineData("Hitter/Right/3", "open provoke victory set_idle lose")]
    [InlineData("Pitcher/Right/Overhand/1", "pitching followthrough open provoke victory set_idle lose")]
    [InlineData("Pitcher/Left/Underhand/2", "pitching followthrough open provoke victory set_idle lose")]
    [InlineData("Pitcher/Right/Underhand/3", "open provoke victory set_idle lose")]
    [InlineData("Lobby", "introduce enjoy breath dance game set_dart_idle auto_dart set_tbatting_idle auto_tbatting")]
    public void Nothing_sinks_into_the_ground_or_the_head(string controller, string triggers)
    {
        var cast = Streamers.All.Select(streamer => Streamer($"{streamer.Id}/Ani/{controller}")).ToArray();
        // The triggers follow one another on the same animators, so the passages between motions
        // are checked as well.
        foreach (var trigger in triggers.Split(' '))
        {
            Array.ForEach(cast, animator => animator.SetTrigger(trigger));
            // Counts world steps and looks at every second one, for five seconds per trigger.
            for (var frame = 0; frame < 5 * World.StepsPerSecond; frame += 2)
            {
                Game.Step(2);
                foreach (var animator in cast)
                    AssertClear(animator, hasBat: controller.StartsWith("Hitter") || trigger == "auto_tbatting");
            }
        }
    }

    private static void AssertClear(Animator animator, bool hasBat)
    {
        // The centre less the bone's own rest position is an offset from the bone, which ToWorld
        // carries through the current pose.
        var head = Bone(animator, Rig.Head).ToWorld(Rig.HeadCentre - Rig.Skeleton[Rig.Head]);
        var (grip, barrel) = (Place(animator, Rig.LeftBatGrip), Place(animator, Rig.HitPoint));
        var moment = $"at {animator.NormalisedTime:0.00} of {animator.StatePath}";
        foreach (var side in Rig.Sides)
        {
            Assert.True(Place(animator, side.Foot).Y > Rig.AnkleHeight - 0.02f, $"A foot is in the ground {moment}.");
            Assert.True(IsOutside(Place(animator, side.BatGrip)), $"A hand is in the head {moment}.");
        }

        if (hasBat)
        {
            // Samples the bat at 0.25, 0.5, 0.75, 1 and 1.25 of the way from grip to sweet spot.
            // Lerp does not clamp, so the last point lies beyond the sweet spot, towards the tip.
            var bat = Enumerable.Range(1, 5).Select(i => Vector3.Lerp(grip, barrel, i / 4f));
            Assert.True(bat.All(point => IsOutside(point) && point.Y > 0), $"The bat is in the way {moment}.");
        }

        bool IsOutside(Vector3 point) => Vector3.Distance(point, head) > Rig.HeadRadius;
    }

    private static void Aim(Animator animator, float x, float y, string trigger)
    {
        // The blend values go in before the trigger, so the motion finds them when it starts.
        animator.SetFloat(Blend.X, x);
        animator.SetFloat(Blend.Y, y);
        animator.SetTrigger(trigger);
    }

    /// <summary>
    /// A bone that is not found fails here, at the lookup.
    /// </summary>
    private static Node Bone(Animator animator, string name) => Assert.IsType<Node>(animator.Node.Find(name));

    private static Vector3 Place(Animator animator, string bone) => Bone(animator, bone).WorldPosition;

    /// <summary>
    /// The body is the same for every controller; the path chooses only the motion.
    /// </summary>
    private Animator Streamer(string controller) => Performer(Streamers.Get(1).Model(), controller);

    private Animator Performer(Node bones, string controller) =>
        Spawn(new Animator(GameAssets.Catalog.Find<AnimatorController>($"ZKCharacter/{controller}")), bones);
}
