/*
 * Names the text ids that the prologue's acts show, with runs of ids for the comments and for the
 * streamers' callings.
 */
namespace ZKGame;

/// <summary>The ids of content/texts/prologue.csv.</summary>
internal static class PrologueText
{
    public const int LightsUp = 8500;
    public const int StartingSoon = 8501;
    public const int Greeting = 8502;
    public const int Pitch = 8503;
    public const int Hit = 8504;
    public const int GoViral = 8505;
    public const int Motto = 8506;
    public const int FirstComment = 8510;

    /// <summary>
    /// Streamer 1 gives 8521 and streamer 8 gives 8528.
    /// </summary>
    public static int Calling(int streamer) => 8520 + streamer;
}
