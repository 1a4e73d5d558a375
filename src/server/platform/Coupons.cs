using DugoutLive.Game;
using static BnAPI;

namespace DugoutLive.Server;

/// <summary>Each code of the coupon table pays once for each account, by mail to the streamer last played.</summary>
internal static class Coupons
{
    /// <summary>The verdict, and the text that goes with it: what was granted, or why not.</summary>
    public static (COUPON_RESPONSE Result, string Text) Redeem(Transaction work, int accountId, string code)
    {
        var coupon = work.Tables.Coupon.Find(row => row.Code.Equals(code.Trim(), StringComparison.OrdinalIgnoreCase));
        var account = work.FindAccount(accountId);
        if (account?.FindStreamer(account.LastPlayed) is not { } streamer)
            return (COUPON_RESPONSE.ERROR, $"{Request_Error.Not_Find_User}");
        if (coupon is null)
            return (COUPON_RESPONSE.INVALID_COUPON, work.Tables.get_game_text(SettingsText.CouponUnknown));
        if (!account.RedeemedCoupons.Add(coupon.Code))
            return (COUPON_RESPONSE.ALREADY_GET, work.Tables.get_game_text(SettingsText.CouponTaken));

        streamer.Mail(Post_type.Coupon, coupon.PRICE_TYPE, coupon.Price_Value);
        streamer.Push();
        return (COUPON_RESPONSE.SUCCESS, $"{coupon.PRICE_TYPE} {coupon.Price_Value}");
    }
}

public sealed partial class Account
{
    public HashSet<string> RedeemedCoupons { get; init; } = [];
}
