using DugoutLive.Art.Props;

/// <summary>Keeps a shadow flat on the ground, straight under its parent.</summary>
public sealed class ballShadow(Node? shadow) : Component, IFollower
{
    private static readonly Quaternion quat = Turn.Degrees(pitch: 90);

    /// <summary>The shadow's height in the world.</summary>
    public float offsetY { get; init; } = 0.05f;

    /// <summary>Gives a ball a shadow, and answers the ball.</summary>
    public static Node Under(Node ball)
    {
        var shadow = Baseball.Shadow();
        ball.With(shadow).Add(new ballShadow(shadow));
        return ball;
    }

    public void Follow(float seconds)
    {
        if (shadow?.Parent is { } ball)
            (shadow.WorldPosition, shadow.WorldRotation) = (ball.WorldPosition with { Y = offsetY }, quat);
    }

    protected override void OnFirstFrame() => IsEnabled = shadow is not null;
}
