namespace DugoutLive.Art.Motions;

/// <summary>
/// The lengths, in seconds, that the rules of a match count on. They place the batting window, so a clip that takes
/// its length from here may change in everything else.
/// </summary>
public static class Timing
{
    /// <summary>The batter raising the bat.</summary>
    public const float HitterReady = 2;

    /// <summary>From the tap to the bat meeting the ball.</summary>
    public const float Swing = 0.067f;

    /// <summary>The pitcher's preparation, which every delivery follows.</summary>
    public const float PitcherReady = 2;

    // From the start of each delivery to the ball leaving the hand.
    public const float Pitch = 1.9f;
    public const float IllusionPitch = 2.53f;
    public const float MagicPitch = 2.2f;
    public const float TwistPitch = 2.26f;

    /// <summary>The mitt moving to where the pitch will arrive.</summary>
    public const float CatchReady = 0.5f;
}
