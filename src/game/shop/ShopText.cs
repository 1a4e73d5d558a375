namespace DugoutLive.Game;

/// <summary>The ids of the fixed captions in content/texts/shop.csv.</summary>
internal static class ShopText
{
    public const int TapToSkip = 5401;
    public const int BuffBegins = 5402;
    public const int Pieces = 5403;
    public const int ResetNote = 5404;
    public const int Price = 5405;
    public const int BoxesByTier = 5406;
}
