namespace DugoutLive.Game;

/// <summary>The ids of content/texts/settings.csv.</summary>
public static class SettingsText
{
    public const int NoChannel = 8880;
    public const int CouponUnknown = 8881;
    public const int CouponTaken = 8882;

    /// <summary>The game's own words for a coupon service that could not be reached, or whose answer is unusable.</summary>
    public const int CouponUnchecked = 8883;
}
