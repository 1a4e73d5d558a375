using DugoutLive.Art.Props;

/// <summary>A ball that circles its path, ever closer, until it meets it in the mitt.</summary>
public sealed class BallTwist : TimedBallVariant
{
    private readonly Animator _rotAnim = new(BallEffects.Whirling);
    private readonly Node _ball = ballShadow.Under(BallEffects.Whirlwind());
    private float _radius = 0.5f;

    public BallTwist() : base("twist")
    {
        // The ball circles the y axis, which this lays along the flight.
        Node.Rotation = Turn.Degrees(pitch: 90);
        Node.With(new Node("axle", _rotAnim).With(_ball));
    }

    public void setTwist(float playTime, float radius) => (_playTime, _radius) = (playTime, radius);

    public override void setPause(bool pause)
    {
        base.setPause(pause);
        _rotAnim.IsEnabled = !pause;
    }

    protected override void Reset() => Show(0);

    protected override void Show(float runTime)
    {
        var left = _radius * Math.Max(0, 1 - (runTime / _playTime));
        _ball.Position = new Vector3(left, 0, left);
    }
}
