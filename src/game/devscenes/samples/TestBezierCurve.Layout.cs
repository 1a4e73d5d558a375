/*
 * Builds the scene of the curve sample: pitcher and catcher at their game positions, a ball for
 * the hand and one for the mitt, the stage, the flying ball, the log and a camera. The constructor
 * hangs all of them under the node that carries the curve. OnCreate then loads the animators'
 * controllers, which have to be in place before OnFirstFrame sets the triggers.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Places;
using ZKGame;
using ZKIngame;
using static Jex.JexGlobal;

namespace Jex.Test;

public sealed partial class TestBezierCurve
{
    private const int Streamer = 2;

    /// <summary>
    /// Four control points that run from z 18 down to -1. The two ends only hold until the first
    /// frame that ties them to the balls.
    /// </summary>
    public TestBezierCurve() : this([new(0, 1, 18), new(1.6f, 3.2f, 12), new(1.4f, 2.4f, 4), new(0, 0.7f, -1)])
    {
    }

    public TestBezierCurve(ReadOnlySpan<Vector3> points)
    {
        var (pitcher, catcher) = (Streamers.Get(Streamer).Model(1), CatcherMascot.Build());
        (pitcher.Position, pitcher.Rotation) = (PITCHER_POSITION, Turn.Degrees(yaw: 180));
        catcher.Position = CATCHER_INGAME_PITCHER_POSITION;
        pitcher.Add(_pitcher_animator);
        catcher.Add(_catcher_animator);
        catcher.Add(_catcher);
        // A model without this grip leaves the ball without a parent, yet FollowTheBalls still
        // reads its position for the start of the curve.
        pitcher.Find(Rig.RightBallGrip)?.With(_pitcher_ball);
        catcher.Find(ZKCatcher.PIVOT_BALL)?.With(_catcher_ball);

        var camera = new Camera { FieldOfView = 17, Near = 8, Far = Ballpark.Reach };
        _log = new SampleLog(Tone.Green, Icons.Ball, "Bezier ball",
            "The curve keeps its shape while its ends follow the ball in her hand and the one in the hidden mitt.");
        AttachTo(new Node("bezier ball", _bezierCurve = new BezierPath(points)).With(
            new Stage01().Node, pitcher, catcher, _test_ball.Node, _log.Node,
            camera.Placed(new Vector3(0, 2.85f, -14), new Vector3(0, 1.4f, 0))));
    }

    protected override void OnCreate()
    {
        _catcher_animator.Controller = Controller("Catcher/Ani/Catcher");
        _pitcher_animator.Controller = Controller($"{Streamer}/Ani/Pitcher/Right/Overhand/1");

        AnimatorController? Controller(string path) => World.Assets.Load<AnimatorController>($"ZKCharacter/{path}");
    }
}
