/*
 * Gives code names to the HUD's text ids, which must stay in step with the table's rows.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/hud.csv.</summary>
internal static class HudText
{
    public const int Swing = 9400;
    public const int HoldToAim = 9401;
    public const int LetGo = 9402;
    public const int BonusEvents = 9404;
    public const int CatchingUp = 9405;
    public const int TimeLeft = 9406;
}
