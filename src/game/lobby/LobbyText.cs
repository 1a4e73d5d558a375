namespace DugoutLive.Game;

/// <summary>The ids of content/texts/lobby.csv.</summary>
internal static class LobbyText
{
    public const int Live = 8600;
    public const int Loading = 8601;
    public const int Matching = 8602;
    public const int Featured = 8603;
    public const int PlayBall = 8604;
    public const int Total = 8605;
    public const int Subscribers = 8606;
    public const int GoldHeld = 8607;
    public const int RenamePrice = 8690;
}
