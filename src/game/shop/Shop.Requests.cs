/*
 * Sends a confirmed purchase or a reset of the daily goods and shows what comes back.
 * purchase_shop_item blocks the lobby and waits until SendPurchase or a failed video changes
 * _purchase_request_result. Where the price is an ad, the request goes out only after the video
 * has succeeded. The server's answers arrive in the two Ack handlers, which both store the record
 * and redraw through TakeAnswer; a successful purchase then goes on to the reveal.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static Jex.VideoAdsManager;

namespace ZKUI.ZKLobby;

// Paying for a purchase or a reset, and what the server answers.
public sealed partial class Shop
{
    private readonly LobbyRequest _purchase = new(), _reset = new();
    /// <summary>
    /// Wait means that a purchase is under way. Each path that ends one has to put another value
    /// here, or the lobby stays blocked and the popup open.
    /// </summary>
    private NetworkRequestResult _purchase_request_result;

    public void on_ads_reset() => _lobby?.ShowVideo(on_video_ads_for_daily_shop_reset);

    public bool request_purchase_shop_item(Shop_type shop_type, short slot_id, short item_id, Price_type price_type) =>
        ZKNetManager.instance.lobbyDataDelivery
            .send_purchase_shop_item_req(_selected_vtuber_id, shop_type, slot_id, item_id, price_type);

    public bool request_purchase_shop_reset() =>
        ZKNetManager.instance.lobbyDataDelivery.send_shop_reset_req(_selected_vtuber_id);

    private IEnumerator<Wait> purchase_shop_item(Price_type price_type)
    {
        _lobby?.set_block(true);
        // This has to come before the request or video starts: the last purchase's result is still
        // in the field and would end the wait below at once.
        _purchase_request_result = NetworkRequestResult.Wait;
        if (price_type != Price_type.Ad)
            Run(SendPurchase(price_type));
        else
            _lobby?.ShowVideo(on_video_ads_for_price_type_ads);

        yield return Wait.Until(() => _purchase_request_result != NetworkRequestResult.Wait);
        _lobby?.set_block(false);
        Discard(ref _popup);
    }

    private IEnumerator<Wait> SendPurchase(Price_type price)
    {
        // The local keeps this request tied to its card, even if the field is set again before
        // Send calls the lambda.
        var slot = _purchase_shop_info;
        yield return _purchase.Send(
            this, _ => request_purchase_shop_item(slot.shop_type, slot.slot, (short)slot.item_id, price));
        _purchase_request_result = _purchase.Result;
    }

    private void on_video_ads_for_price_type_ads(VideoAdsResult result)
    {
        // Without a successful video nothing is sent, so Fail is set here to release the waiting
        // purchase_shop_item.
        if (result == VideoAdsResult.Success)
            Run(SendPurchase(PriceTypeOf(_purchase_shop_info)));
        else
            _purchase_request_result = NetworkRequestResult.Fail;
    }

    private void on_video_ads_for_daily_shop_reset(VideoAdsResult result)
    {
        // No coroutine waits for a reset, so an unsuccessful video needs no result, and the lobby
        // is blocked only through the callback given to Send.
        if (result == VideoAdsResult.Success)
            _reset.Send(this, _ => request_purchase_shop_reset(), block => _lobby?.set_block(block));
    }

    private void ZKLobbySocketDelivery_onShopResetAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakeAnswer(error, current_time, user_info);

    private void ZKLobbySocketDelivery_onPurchaseShopItemAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, ShopInfo purchased_shop_info,
        RewardInfo reward_info)
    {
        TakeAnswer(error, current_time, user_info);
        if (error != Request_Error.None)
            return;

        show_get_event_scene(purchased_shop_info, reward_info);
        if (purchased_shop_info.shop_type == Shop_type.BatBox)
            _lobby?.lobby_tutorial.check_complete_buy_box();
    }

    // A refusal brings the true record too. Without it, yesterday's goods would stay on show and be refused for ever.
    private void TakeAnswer(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        // The record is stored first, so that the redraw below comes after the new data is in
        // place.
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        if (error != Request_Error.None)
            _lobby?.Warn($"ERROR - purchase shop item request : {error}");
        update_panel(ListItemType.None);
    }

    private void show_get_event_scene(ShopInfo bought, RewardInfo reward)
    {
        // The server does not send reward_type and item_id, so they are filled in before the scene
        // opens.
        if (bought.shop_type == Shop_type.Marketing)
        {
            (reward.reward_type, reward.item_id) = (Reward_type.Marketing, bought.item_id);
            RewardGetLoadInfo.Open(_selected_vtuber_id, reward);
            return;
        }

        // A box bursts before its pieces show, whether it was sold on its own card or as one of the day's deals.
        var prize = bought.shop_type switch
        {
            Shop_type.BatBox => new Prize(Price_type.Box, bought.slot),
            Shop_type.Daily when ResourceManager.instance.get_shop_daily_deal_data(bought.item_id) is { } deal =>
                new Prize(deal.REWARD_TYPE, deal.Reward_Value),
            _ => default,
        };
        // A daily deal for box 2 and a bat box bought from slot 2 make the same Prize, and so the
        // same reveal.
        prize.Reveal(_selected_vtuber_id, reward);
    }
}
