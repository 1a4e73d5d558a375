/*
 * Holds text ids for the ranking and cheer-up screens, and finds a VTuber's display name through
 * her character row.
 */
namespace ZKUI.ZKRanking;

/// <summary>The ids of content/texts/ranking.csv.</summary>
public static class RankingText
{
    public const int WeeklyLikes = 8940;
    public const int UntilReset = 8941;
    public const int Thanks = 8942;
    public const int Climbed = 8943;
    public const int Fell = 8944;
    public const int RivalFirstWords = 8950;
    public const int RivalLastWords = 8951;

    /// <summary>
    /// An id without a character row gives an empty string, so callers need no null check.
    /// </summary>
    internal static string NameOf(int vtuber) =>
        Jex.ResourceManager.instance.get_character_info(vtuber) is { } row ? GameText(row.Name) : "";
}
