namespace DugoutLive.Game;

/// <summary>The ids of content/texts/settings.csv.</summary>
public static class SettingsText
{
    public const int NoChannel = 8880;
    public const int CouponUnknown = 8881;
    public const int CouponTaken = 8882;
}
