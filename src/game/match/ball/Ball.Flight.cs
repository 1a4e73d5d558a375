/*
 * Flies the ball along its path in the look of its kind. playFly starts the Fly routine, which
 * lets PrepareVariant choose and set up a look, then moves the object each frame until its share
 * of the flight time reaches 1. _playFly marks a flight under way, and _pauseFly holds it in place
 * without ending the routine. Arrival, an early stop and disabling the object all go through
 * finishFly, which resets the state. Path, speed and kind should be set before playFly.
 */
using DugoutLive.Art.Props;
using static GlobalDefine;

public sealed partial class Ball
{
    private const int IllusionCopies = 8;
    private const float BlinkScale = 3, TwistRadius = 0.5f;

    private bool _playFly;
    private bool _pauseFly;
    private BallInterface? _playBall;
    private Routine? _flight;

    /// <summary>Starts a flight, unless one is under way.</summary>
    /// <param name="onFinished">Called at the mitt, and not for a flight that is ended early.</param>
    /// <param name="onProgress">Called every frame, from this one on, with the position and a share of up to 1.</param>
    public void playFly(Action? onFinished, Action<Vector3, float>? onProgress)
    {
        if (!_playFly)
            _flight = Run(Fly(onFinished, onProgress));
    }

    public void finishFly()
    {
        _flight?.Stop();
        // The pause is cleared as well, or a flight stopped while paused would leave the next one
        // standing still.
        _playFly = _pauseFly = false;
        _normalBallAnimation.Stop();
        _normalBallTrailRenderer.IsEnabled = _lightning.IsActive = false;
        // Takes back the sideways or upward offset that Jolt or Skim left on the inner node.
        _normal.Node.Position = Vector3.Zero;
        _playBall?.setActive(false);
        _playBall = null;
    }

    public void pauseFly() => SetPause(true);

    public void resumeFly() => SetPause(false);

    /// <summary>Does nothing: see <see cref="hideBallWithBallKind"/>.</summary>
    public void hideFly()
    {
    }

    /// <summary>Hides the ordinary ball until the next ordinary pitch.</summary>
    public void hideBallWithBallKind() => _normalBallRenderer.IsEnabled = false;

    public void setTwistBall(float radius, float flyTime) => _twist.setTwist(flyTime, radius);

    public void setIllusionBall(int count, float flyTime) => _illusion.setIllusion(flyTime, count);

    public void setMagicBall(Vector3 maxScale, float playTime) => _magic.setMagic(maxScale, playTime);

    // Hiding the object ends its routines, and a flight that still counted as running would refuse every later one.
    protected override void OnDisable()
    {
        finishFly();
        stopPreview();
    }

    private IEnumerator<Wait> Fly(Action? onFinished, Action<Vector3, float>? onProgress)
    {
        _playFly = true;
        // The flight time is read once, so a setSpeed during the flight does not change it.
        var (flyTime, flown) = (getSpeedToFlyTime(), 0f);
        _playBall = PrepareVariant(flyTime);
        _playBall.setActive(true);
        while (_playFly)
        {
            if (!_pauseFly)
            {
                flown += World.StepSeconds;
                // A flight time of 0 gives 1 at once, without a division. With 0.5 s and steps of
                // 0.02 s, the first share is 0.04.
                var progress = flown < flyTime ? flown / flyTime : 1;
                var position = get_ball_position(progress);
                onProgress?.Invoke(position, progress);
                Node.WorldPosition = position;
                // Only the inner node is shaken. The object itself stays on the path, so the
                // position told to onProgress is free of the effect.
                if (_lightning.IsActive)
                    _normal.Node.Position = PitchShapes.Jolt(progress);
                else if (_kind == Pitch_type.Up_shoot)
                    _normal.Node.Position = PitchShapes.Skim(progress, position.Y);
                // onProgress may have ended the flight through finishFly, and then onFinished must
                // not be called.
                if (progress >= 1 && _playFly)
                {
                    // The reset comes before the callback so that onFinished can start the next
                    // flight, which playFly would refuse while _playFly is still true.
                    finishFly();
                    onFinished?.Invoke();
                    yield break;
                }
            }

            yield return Wait.Frame;
        }
    }

    private BallInterface PrepareVariant(float flyTime)
    {
        switch (_kind)
        {
            case Pitch_type.Illusion:
                setIllusionBall(IllusionCopies, flyTime);
                return _illusion;
            case Pitch_type.Blink:
                setMagicBall(new Vector3(BlinkScale), flyTime);
                return _magic;
            case Pitch_type.Twist:
                setTwistBall(TwistRadius, flyTime);
                return _twist;
            case Pitch_type.Bullet:
                return _bullet;
            case Pitch_type.Zigzag:
                // Zigzag flies the normal node under lightning. It does not switch the leather
                // renderer on, so a ball hidden earlier stays hidden.
                _lightning.IsActive = true;
                return _normal;
            default:
                // This undoes hideBallWithBallKind, which no other kind does.
                _normalBallRenderer.IsEnabled = _normalBallTrailRenderer.IsEnabled = true;
                _normalBallAnimation.Play();
                return _normal;
        }
    }

    private void SetPause(bool pause)
    {
        _pauseFly = pause;
        _playBall?.setPause(pause);
    }
}
