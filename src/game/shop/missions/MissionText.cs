using System.Globalization;

namespace DugoutLive.Game;

/// <summary>The ids of the fixed captions in content/texts/missions.csv and help.csv.</summary>
internal static class MissionText
{
    public const int NoMail = 6350;
    public const int NoMailHint = 6351;
    public const int Guide = 6151;

    /// <summary>The first of four, from a miss to a home run.</summary>
    public const int Swings = 7200;
    public const int TooEarly = 7204;
    public const int JustRight = 7205;

    /// <summary>A mission's description with its count filled in.</summary>
    public static string Describe(int desc, int count) =>
        GameText(desc).Replace("{0}", count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
