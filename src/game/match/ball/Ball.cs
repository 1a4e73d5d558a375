using static GlobalDefine;

/// <summary>
/// A pitched ball: it follows the selected path from the hand to the mitt, looking as its kind demands.
/// </summary>
public sealed partial class Ball : Component
{
    /// <summary>The share of its listed time that a Bullet takes.</summary>
    public const float BULLET_DECELERATION_FACTOR = 0.6f;

    private const int ArrivalSteps = 100;

    private BezierPath? _curve;
    private float _speed = 1;
    private Pitch_type _kind;

    /// <summary>Selects the path on an object, and goes to its start.</summary>
    public void setPitchData(Node pitchData)
    {
        _curve = pitchData.Get<BezierPath>();
        Node.WorldPosition = get_ball_position(0);
    }

    /// <param name="speed">The flight time in seconds.</param>
    public void setSpeed(float speed) => _speed = speed;

    public void setBallKind(Pitch_type kind) => _kind = kind;

    public void set_position(float x, float y, float z) => Place(new Vector3(x, y, z));

    /// <summary>Without a path the ball stays where it is.</summary>
    public Vector3 get_ball_position(float progress) => _curve?.PitchAt(progress) ?? Node.WorldPosition;

    public void setStartFinishPosition(Vector3 start, Vector3 finish)
    {
        _curve?.Anchor(start, finish);
        Place(start);
    }

    public void setFinishPosition(Vector3 finish) => setStartFinishPosition(get_ball_position(0), finish);

    public float getSpeedToFlyTime() => _kind == Pitch_type.Bullet ? _speed * BULLET_DECELERATION_FACTOR : _speed;

    /// <summary>
    /// Seconds from the release until the ball has come to a depth; just over the flight if it never does.
    /// </summary>
    public float getTimeArriveAtZPosition(float z)
    {
        var step = 0f;
        while (step <= ArrivalSteps && get_ball_position(step / ArrivalSteps).Z > z)
            step++;
        return step / ArrivalSteps * getSpeedToFlyTime();
    }

    private void Place(Vector3 position) => (Node.WorldPosition, Node.Rotation) = (position, Quaternion.Identity);
}
