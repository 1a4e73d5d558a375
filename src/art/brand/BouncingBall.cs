/*
 * Builds a waiting widget by stacking a shadow and a ball and playing one shared looping clip on
 * them, which finds them by the names Ball and Shadow.
 */
namespace DugoutLive.Art;

/// <summary>The sign of waiting: the ball bounces on its shadow, squashing as it lands.</summary>
public static class BouncingBall
{
    private const string Ball = "ball";
    private const string Shadow = "shadow";
    private const float Period = 0.8f;

    private static readonly Vector3 Squashed = new(1.22f, 0.76f, 1);
    private static readonly Vector3 Stretched = new(0.92f, 1.1f, 1);

    /// <summary>
    /// Static fields are set in the order written, so Squashed and Stretched must stay above this
    /// one. Each track ends on its starting value, which hides the seam of the loop.
    /// </summary>
    private static readonly Clip Bounce = new Clip(Period)
        .MoveY(Ball, (0, -12), (0.08f, 14, Ease.Linear), (0.4f, 76, Ease.Out), (0.74f, 4, Ease.In), (Period, -12))
        .Scale(Ball, (0, Squashed), (0.13f, Stretched), (0.4f, Vector3.One), (0.72f, Stretched), (Period, Squashed))
        .Roll(Ball, (0, 0), (0.3f, 9), (0.55f, -7), (Period, 0))
        .Scale(Shadow, (0, 1.1f), (0.4f, 0.55f), (Period, 1.1f))
        .Looping();

    public static Widget Build() => Stack(
            Painted(new Rounded(Palette.Shadow)).Sized(104, 16).At(Anchor.Bottom, y: 4).Named(Shadow),
            Theme.EdgedIcon(new BallBuddy(), 116).At(Anchor.Bottom, y: 6).Named(Ball))
        .Sized(160, 200).With(ClipPlayer.Playing(Bounce));
}
