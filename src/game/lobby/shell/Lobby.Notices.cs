/*
 * Tells the player on arrival what happened while away, and shows general confirm popups.
 * OnFirstFrame runs show_noti, which reports lost subscribers first and gold second, skipping
 * either when its amount is not above zero. Closing the gold popup opens the reward scene. The
 * confirm popup is independent of that sequence and can be asked for at any time.
 */
using ZKNet.ZKRewardData;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

// The notices that the lobby itself opens.
public sealed partial class Lobby
{
    private NotiConfirmPopup? _noti_confirm_popop;
    private SubscriberReducePopup? _subscriber_reduce_popup;
    private RevenuePopup? _revenue_popup;

    public void show_noti_confirm_popup(string title, string comment)
    {
        // Removes an earlier popup first, as the field can hold just one.
        destroy_noti_confirm_popup();
        _noti_confirm_popop = NotiConfirmPopup.create(title, comment, destroy_noti_confirm_popup);
    }

    public void destroy_noti_confirm_popup()
    {
        _noti_confirm_popop?.destroy_popup();
        _noti_confirm_popop = null;
    }

    private IEnumerator<Wait> show_noti()
    {
        if (_minus_subscriber > 0)
        {
            _subscriber_reduce_popup = SubscriberReducePopup.create(
                _selected_vtuber_id, _minus_subscriber, _disconnection_time, on_subscriber_reduce_popup);
            // The close callback sets the field to null, and that is the signal to go on to the
            // gold popup.
            yield return Wait.Until(() => _subscriber_reduce_popup is null);
        }

        if (_gold_sponsor > 0)
        {
            _revenue_popup =
                RevenuePopup.create(this, _selected_vtuber_id, _gold_sponsor, _disconnection_time, on_revenue_popup);
        }
    }

    private void on_subscriber_reduce_popup()
    {
        _subscriber_reduce_popup?.destroy_popup();
        _subscriber_reduce_popup = null;
    }

    private void on_revenue_popup(int get_gold)
    {
        _revenue_popup?.destroy_popup();
        _revenue_popup = null;
        // The amount shown is the one the popup hands back, not _gold_sponsor.
        show_get_event_scene(Price_type.Gold, get_gold);
    }

    private void show_get_event_scene(Price_type price_type, int value)
    {
        var reward = new RewardInfo { reward_type = Reward_type.Single };
        // With a value of 500, gold gives AddGoods(500, 0) and cash gives AddGoods(0, 500).
        reward.AddGoods(price_type == Price_type.Gold ? value : 0, price_type == Price_type.Cash ? value : 0);
        RewardGetLoadInfo.Open(_selected_vtuber_id, reward);
    }

    private void DestroyNotices()
    {
        Discard(ref _subscriber_reduce_popup);
        Discard(ref _revenue_popup);
        Discard(ref _noti_confirm_popop);
    }
}
