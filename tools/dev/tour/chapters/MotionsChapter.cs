/*
 * Films character animations as rows of timed frames, on a bare stage without a match. Play
 * describes rows as Takes, each an animator, an eye position and Cues; its local Sheet opens a
 * contact sheet and passes each Take to Film. Batter, Pitcher and Streamer build the animators on
 * top of one another and end in Animated, which attaches the controller. Film fires the triggers
 * in order on the same animator, so a later cue starts from the pose that the earlier one left.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Props;
using DugoutLive.Game;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Dev;

/// <summary>Film strips of the main motions, a row to each, from the sides that the game's cameras see.</summary>
internal sealed class MotionsChapter : IChapter
{
    /// <summary>
    /// The moments are chosen to fill rows of eight: a swing has 3 + 2 + 3 and a pitch 5 + 3, while
    /// shorter takes pair up, such as 6 for one batter and 2 for the catcher. A moment added or
    /// removed shifts the rows after it.
    /// </summary>
    private const int Columns = 8;
    private static readonly Rect Frame = Rect.Centred(new Vector2(300, 330));
    private static readonly Vector3 Front = P(0, 1.3, 4.4), Behind = P(0.3, 2, -4.2), Side = P(-4.4, 1.3, 0.6);

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        // Seconds count from their own trigger and must rise within a cue, since Film only moves
        // forward.
        Cue[] swing = [new("ready", 0.62, 1.3, 2.1), new("batting", 0.03, 0.07), new("follow_through", 0.07, 0.4, 1)];
        Cue[] pitch = [new("pitching", 0.5, 3, 3.55, 3.75, 3.9), new("followthrough", 0.12, 0.35, 0.8)];
        var twister = Pitcher(8, Rig.Right, "Right/Overhand/1");
        // The number has to be set before Film fires "pitching", so that the controller has it
        // when it picks the motion.
        twister.SetInt("pitching_num", 903);
        var catcher = Animated(CatcherMascot.Build(), "Catcher/Ani/Catcher");
        Sheet(
            "motions-match",
            new(Batter(1, dress: 1), Behind, swing),
            new(Pitcher(4, Rig.Right, "Right/Overhand/1"), Front, pitch),
            new(Pitcher(5, Rig.Left, "Left/Underhand/1"), Side, pitch),
            new(twister, Front, new Cue("pitching", 2.3, 2.6, 2.9, 3.2, 3.5, 3.9, 4.1, 4.3)));
        Sheet(
            "motions-acting",
            new(Batter(3, dress: 3), Front, new("open", 0.6, 1.3, 2), new("victory", 3), new("provoke", 0.3, 0.5)),
            new(catcher, Front, new("catch_ready", 0.5), new("play_catch", 1)),
            new(Batter(6, dress: 1), Front, new("victory", 0.3, 0.55, 1.6), new("lose", 0.4, 1.6)),
            new(Streamer(2, 2, "Lobby"), Front, new("introduce", 0.5, 2.8), new("game", 1.4)),
            new(Streamer(7, 3, "Lobby"), Front, new Cue("dance", 0.25, 0.75, 2.25, 7.25)),
            new(Streamer(8, 2, "Lobby"), Side, new("set_dart_idle", 0.5), new("auto_dart", 1.45, 1.77, 2.6)));
        Sheet(
            "motions-long-skirts",
            new(Pitcher(2, Rig.Right, "Right/Underhand/2", dress: 2), Side, pitch),
            new(Pitcher(3, Rig.Left, "Left/Overhand/3", dress: 3), Front, pitch),
            new(Pitcher(3, Rig.Left, "Left/Overhand/3", dress: 3), Side, pitch),
            new(Pitcher(5, Rig.Left, "Left/Underhand/2", dress: 2), Side, pitch),
            new(Pitcher(5, Rig.Left, "Left/Underhand/3", dress: 3), Front, pitch));

        void Sheet(string name, params Take[] takes)
        {
            using var sheet = tour.Sheet(name, Columns, Frame);
            foreach (var take in takes)
                Film(player, sheet, take);
        }
    }

    /// <summary>
    /// Gives the take a stage with its own camera aimed near the figure's middle, and destroys it
    /// at the end so that the next take does not stand in the same spot.
    /// </summary>
    private static void Film(Player player, ContactSheet sheet, Take take)
    {
        var camera = new Camera { Background = Colour.Hex(0xBFE6C8), Viewport = Frame, FieldOfView = 26 };
        var stage = player.World.Spawn(new Node("stage").With(take.Cast.Node, camera.Placed(take.Eye, P(0, 0.8, 0.1))));
        foreach (var (trigger, moments) in take.Cues)
        {
            take.Cast.SetTrigger(trigger);
            var start = player.World.Time;
            // Time is measured from the trigger, not from the last frame, so rounding to whole
            // steps does not add up. For "ready" at 0.62, 1.3 and 2.1 the waits are about 0.62,
            // 0.68 and 0.8 s.
            foreach (var moment in moments)
                sheet.Add(player.Pass((float)(start + moment - player.World.Time)), $"{trigger} {moment:0.00} s");
        }

        stage.Destroy();
    }

    private static Animator Batter(int id, int dress)
    {
        var (batter, bat) = (Streamer(id, dress, $"Hitter/Right/{dress}"), Bats.Build(101));
        bat.Rotation = Bats.Upright;
        // A model without this grip is simply filmed without a bat.
        batter.Node.Find(Rig.LeftBatGrip)?.With(bat);
        return batter;
    }

    private static Animator Pitcher(int id, Limbs throwing, string controller, int dress = 1)
    {
        var pitcher = Streamer(id, dress, $"Pitcher/{controller}");
        pitcher.Node.Find(throwing.BallGrip)?.With(Baseball.Held());
        // The glove goes on the side that does not throw. Single throws unless exactly one other
        // side exists.
        pitcher.Node.Find<StreamerModel>()?.WearGlove(Rig.Sides.Single(side => side != throwing));
        return pitcher;
    }

    /// <summary>
    /// The id leads the controller path: pitcher 4 with "Right/Overhand/1" ends up at
    /// "ZKCharacter/4/Ani/Pitcher/Right/Overhand/1".
    /// </summary>
    private static Animator Streamer(int id, int dress, string controller) =>
        Animated(Streamers.Get(id).Model(dress), $"{id}/Ani/{controller}");

    private static Animator Animated(Node model, string controller)
    {
        // The shadow is a twin of the body's renderer hung beneath it, so it follows the same
        // pose. Models without a "body" mesh go without.
        if (model.Find("body")?.Get<MeshRenderer>() is { } body)
            body.Node.With(new Node("shadow", body.Twin(Material.Shadow)));
        return model.Add(new Animator(GameAssets.Catalog.Find<AnimatorController>($"ZKCharacter/{controller}")));
    }

    /// <summary>A trigger, and the seconds after it at which to take a frame.</summary>
    private sealed record Cue(string Trigger, params double[] Moments);

    private sealed record Take(Animator Cast, Vector3 Eye, params Cue[] Cues);
}
