/*
 * Names the numeric text ids that the tier widgets hand to GameText.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/tiers.csv.</summary>
internal static class TierText
{
    public const int UntilNext = 9720;
    public const int AtTheTop = 9721;
    public const int Likes = 9722;
    public const int Subscribers = 9723;
}
