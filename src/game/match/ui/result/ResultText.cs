/*
 * Holds the text ids that GameText turns into the result screens' wording.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/result.csv.</summary>
internal static class ResultText
{
    public const int Summary = 9450;
    public const int Details = 9451;
    public const int ChangeSides = 9452;
}
