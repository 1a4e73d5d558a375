/*
 * Flies a ball over and over along a Bezier curve whose ends are moved each frame to the balls in
 * the pitcher's hand and the catcher's mitt. OnFirstFrame sets off both animations and starts two
 * coroutines that share _is_play. FollowTheBalls sets the flag and anchors the curve, while Fly
 * reads it and places the ball. FollowTheBalls has to be started first, because Fly's loop ends at
 * once while the flag is false.
 */
using DugoutLive.Art.Props;
using ZKGame;

namespace Jex.Test;

/// <summary>A sample: a ball flies again and again along a curve that is tied to the hand and to the mitt.</summary>
public sealed partial class TestBezierCurve : Component
{
    private const int FewestPoints = 2, MostPoints = 4;

    private readonly ZKCatcher _catcher = new();
    private readonly Animator _catcher_animator = new(), _pitcher_animator = new();
    private readonly Node _catcher_ball = Baseball.Held(), _pitcher_ball = Baseball.Held();
    private readonly BezierPath _bezierCurve;
    private readonly TestBall _test_ball = new();
    private readonly List<Vector3> _orgCurvePosition = [];
    private readonly SampleLog _log;
    private bool _is_play;

    /// <summary>The seconds of one pass.</summary>
    public float ball_speed { get; set; } = 1.5f;

    public void setStartFinishPosition(Vector3 start, Vector3 finish) => _bezierCurve.Anchor(start, finish);

    protected override void OnFirstFrame()
    {
        _catcher.setHide(true);
        _catcher_animator.SetTrigger("catch_ready");
        _pitcher_animator.SetTrigger("pitching");
        _orgCurvePosition.AddRange(_bezierCurve.Points);
        _log.Write($"{_bezierCurve.Points.Length} points, {ball_speed} s a pass");
        Run(FollowTheBalls());
        Run(Fly());
    }

    private IEnumerator<Wait> FollowTheBalls()
    {
        for (_is_play = true; _is_play;)
        {
            yield return Wait.Frame;
            setStartFinishPosition(_pitcher_ball.WorldPosition, _catcher_ball.WorldPosition);
        }
    }

    private IEnumerator<Wait> Fly()
    {
        for (var elapsed = 0f; _is_play;)
        {
            yield return Wait.Frame;
            // The share of the pass already flown: 0.75 s of 1.5 s puts the ball at 0.5.
            var share = elapsed / ball_speed;
            // A pass begins at share 0, so the ball is hidden for the frame in which it jumps from
            // the mitt back to the hand.
            _test_ball.set_hide(share <= 0);
            // The wait stands at the top of the loop, so skipping the rest here still gives up the
            // frame. Time does not advance meanwhile.
            if (_bezierCurve.Points.Length is < FewestPoints or > MostPoints)
                continue;

            _test_ball.Node.WorldPosition = _bezierCurve.At(share);
            // A share just above 1 is still drawn once before the next frame starts again from 0.
            elapsed = share > 1 ? 0 : elapsed + World.StepSeconds;
        }
    }
}
