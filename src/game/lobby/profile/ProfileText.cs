/*
 * Numbers the profile's captions, so that the pitch rows and the tallies can fetch their wording
 * through GameText.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/profile.csv.</summary>
internal static class ProfileText
{
    public const int Videos = 8860;
    public const int Posts = 8861;
    public const int Streams = 8862;
    public const int PitchesNow = 8863;
    public const int PitchesAtTheTop = 8864;
    public const int Subscribers = 8865;
    public const int Likes = 8866;
}
