using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Motions;

/// <summary>
/// Places that a mitten often takes. They are measured on a streamer who stands at rest, with x outward on the hand's
/// own side, and then go wherever her chest goes. The shoulder is at (0.09, 0.75, 0) and the arm reaches 0.32, or
/// 0.4 at a stretch.
/// </summary>
internal static class Hand
{
    public static readonly Vector3 Down = P(0.235, 0.49, 0.03);
    public static readonly Vector3 Out = P(0.33, 0.56, 0.02);
    public static readonly Vector3 Wide = P(0.43, 0.76, 0.06);
    public static readonly Vector3 Up = P(0.41, 0.92, 0.16);
    public static readonly Vector3 Back = P(0.22, 0.54, -0.17);
    public static readonly Vector3 OnHip = P(0.145, 0.57, 0.02);
    public static readonly Vector3 Fist = P(0.15, 0.7, 0.17);
    public static readonly Vector3 Clasped = P(0.04, 0.68, 0.18);
    public static readonly Vector3 Lap = P(0.04, 0.53, 0.16);
    public static readonly Vector3 Cheek = P(0.22, 0.8, 0.21);
    public static readonly Vector3 Brow = P(0.3, 0.98, 0.2);

    /// <summary>Where the hands would like to be as the bat meets the ball.</summary>
    public static readonly Vector3 Swinging = P(0.02, 0.64, 0.21);
}
