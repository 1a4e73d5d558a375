/*
 * Names the text ids that the service screens hand to GameText, so each number must match its row
 * in the texts. FirstFeat is a base to which GameServiceScreen adds a feat's number, so 8012 and
 * 8013 are taken as well.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/services.csv.</summary>
internal static class ServiceText
{
    public const int Advert = 8001;
    public const int Skip = 8002;
    public const int WatchToTheEnd = 8003;
    public const int AdvertTired = 8004;
    public const int AdvertRiceBall = 8005;
    public const int AdvertHomerun = 8006;
    public const int Advertiser = 8007;
    public const int Achievements = 8010;

    /// <summary>The other feats follow in their order.</summary>
    public const int FirstFeat = 8011;
    public const int Scores = 8014;
    public const int NoScores = 8015;
    public const int NoCommunityPage = 8020;
}
