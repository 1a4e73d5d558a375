/*
 * Rehearses every entry of Rehearsal.Hours and photographs it from the match's cameras. For each
 * one Play builds a new Rehearsal, takes the batting and pitching views, and fills one sheet
 * through ShowPlayers and ShowHomeRun. These two drive the same models and cameras in turn, so
 * each must stop a camera it started before the next view is taken.
 */
using DugoutLive.Art.Motions;
using ZKIngame;
using static DugoutLive.Art.Modelling.Shape;
using static GlobalDefine;
using static HittingActionCamera;

namespace DugoutLive.Dev;

/// <summary>Each ballpark through every camera of a match.</summary>
internal sealed class BallparksChapter : IChapter
{
    public void Play(Tour tour)
    {
        // The position in Hours is the stage number, and the entry itself names the pictures.
        foreach (var (stage, hour) in Rehearsal.Hours.Index())
        {
            var set = new Rehearsal(stage);
            using var player = tour.Follow(set.Player);
            set.View(IngameUserType.Attacker).Shot($"{hour}-batting");
            set.View(IngameUserType.Defender).Shot($"{hour}-pitching");
            // Declared after the player and so disposed before it, which saves the sheet while the
            // player still exists.
            using var sheet = tour.Sheet($"{hour}-cameras", columns: 6);
            ShowPlayers(set, sheet);
            ShowHomeRun(set, sheet);
        }
    }

    private static void ShowPlayers(Rehearsal set, ContactSheet sheet)
    {
        foreach (var role in new[] { IngameUserType.Attacker, IngameUserType.Defender })
        {
            var model = role == IngameUserType.Attacker ? set.Hitter : set.Pitcher;
            model.play_open(null);
            set.Cameras.show_model_action_camera(role);
            sheet.Add(set.Player.Pass(1.5f), $"{role}");
            model.set_idle();
        }

        // Ends the model camera, so that the home run is not seen through it.
        set.Cameras.hide_model_action_camera();
    }

    private static void ShowHomeRun(Rehearsal set, ContactSheet sheet)
    {
        var (player, cameras) = (set.Player, set.Cameras);
        var ball = new ForceBall();
        player.World.Spawn(ball.Node).Position = HomePlate.Centre;
        ball.setActive(true);
        // Skips the enum's lowest value and plays all the others.
        foreach (var cutIn in Enum.GetValues<Concentrate_camera_ani>()[1..])
        {
            cameras.play_hitting_action_camera_ani(ball.Node, cutIn, null);
            // Starts the swing again for each cut-in, so they all show it 0.4 s in.
            set.Hitter.play_batting_replay(0, 0, null);
            sheet.Add(player.Pass(0.4f), $"cut-in {(int)cutIn}");
        }

        var hasLanded = false;
        cameras.stop_hitting_action_camera_ani();
        cameras.startCloseUpBall(ball.Node);
        // The callback only sets hasLanded. The pictures follow at 0.2, 1.1 and 2.2 s into the
        // flight.
        ball.playForce(P(8, 13.2, 22.8), _ => hasLanded = true);
        set.Hitter.play_follow_through(null);
        sheet.Add(player.Pass(0.2f), "off the bat");
        sheet.Add(player.Pass(0.9f), "in flight");
        Stadium.Celebrate();
        sheet.Add(player.Pass(1.1f), "over the wall");

        // The flight may outlast the last picture, so the landing is awaited before the close-up
        // and the force are stopped.
        player.Until(() => hasLanded);
        cameras.stopCloseUpBall();
        ball.stopForce();
        sheet.Add(set.View(IngameUserType.Attacker).Pass(1.3f), "fireworks");
        sheet.Add(set.View(IngameUserType.Defender), "from the mound");

        // For the fouls the ball is simply put where it would land, which works because stopForce
        // has ended its flight.
        foreach (var landing in new[] { P(-11, 0.3, 4), P(36, 1, 28) })
        {
            ball.Node.Position = landing;
            ball.setActive(true);
            cameras.startCloseUpBall(ball.Node);
            sheet.Add(player.Step(), "foul");
        }
    }
}
