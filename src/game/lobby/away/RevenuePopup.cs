/*
 * Presents the gold earned while away, to be taken as it is or doubled by a video. Confirming
 * passes the plain amount to the callback. The other way runs from on_btn_ads through the video to
 * send_revenue_req, which passes on twice the amount once the server has agreed. Both take the
 * callback through Once on the same field, so the gold is presented a single time, and closing is
 * left to the owner.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;

namespace ZKUI;

/// <summary>The gold earned while away, which a video doubles. It stays until its owner closes it.</summary>
public sealed class RevenuePopup : AwayNotice
{
    /// <summary>
    /// Only the button's caption. The doubling itself is the factor in send_revenue_req, so the two
    /// have to change together.
    /// </summary>
    public const string REVENUE_INCREASE_WITH_ADS = "x2";

    private readonly LobbyRequest _result_req = new();
    private readonly Label _label_current_gold, _label_added_gold;
    private Lobby? _lobby;
    private int _selected_vtuber_id, _added_gold;
    private Action<int>? _callback;

    public RevenuePopup() => Frame(Tone.Gold, Icons.Coins,
        Row(4, Gain("+"), _label_added_gold = Gain("")),
        LobbyText.GoldHeld, _label_current_gold = Heading(),
        BigButton(Tone.Green, EdgedIcon(Icons.Video, 56), Caption(REVENUE_INCREASE_WITH_ADS, 40))
            .Named("double").OnTap(on_btn_ads));

    /// <param name="callback">Gets the gold to present.</param>
    public static RevenuePopup create(
        Lobby lobby, int vtuber_id, int added_gold, int logout_time, Action<int>? callback) =>
        Open<RevenuePopup>(
            JexGlobal.ZKPOPUP_REVENUE_POPUP, popup => popup.init(lobby, vtuber_id, added_gold, logout_time, callback));

    public override void on_btn_confirm()
    {
        PlayClick();
        Once(ref _callback)?.Invoke(_added_gold);
    }

    public void on_btn_ads()
    {
        PlayClick();
        // The button only starts the video; the request waits for its result in
        // on_video_ads_for_daily_mission_reset.
        _lobby?.ShowVideo(on_video_ads_for_daily_mission_reset);
    }

    private static Label Gain(string text) => Caption(text, 72).Outlined(Tone.Gold.Dark);

    /// <summary>
    /// The server's time is taken over even from a failed reply, but the user data only from a
    /// successful one. The callback is not called here; send_revenue_req does that when its request
    /// is over.
    /// </summary>
    private static void on_revenue_ack(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);
        if (error == Request_Error.None)
            ZKUserInfoManager.instance.set_user_info(user_info);
    }

    private void init(Lobby lobby, int vtuber_id, int added_gold, int logout_time, Action<int>? callback)
    {
        (_lobby, _selected_vtuber_id, _added_gold, _callback) = (lobby, vtuber_id, added_gold, callback);
        // Registered while the popup is being filled, before either button can be tapped, so the
        // reply to a bonus request finds its handler.
        ZKLobbySocketDelivery.onCharacterLoginRewardBonusAck.Listen(this, on_revenue_ack);
        Fill(
            ZKTextId.POPUP_DISCONNECTION_TIME_INFO_GOLD_TITLE,
            ZKTextId.POPUP_DISCONNECTION_TIME_INFO_GOLD_COMMENT,
            logout_time);
        _label_current_gold.Text = Grouped(ZKUserInfoManager.instance.get_user_gold());
        _label_added_gold.Text = Grouped(added_gold);
    }

    /// <summary>
    /// With any other result the popup stays as it was, and the player can still confirm the plain
    /// amount or try the video again.
    /// </summary>
    private void on_video_ads_for_daily_mission_reset(VideoAdsManager.VideoAdsResult result)
    {
        if (result == VideoAdsManager.VideoAdsResult.Success)
            Run(send_revenue_req());
    }

    private IEnumerator<Wait> send_revenue_req()
    {
        // Waits for the request to finish and lets the lobby block and unblock input through
        // set_block meanwhile.
        yield return _result_req.Send(
            this,
            server => server.send_character_login_reward_bonus_req(_selected_vtuber_id),
            block => _lobby?.set_block(block));
        // The amount is worked out here, not read from the reply: 500 earned becomes 1000. A
        // failure leaves the callback unused, so confirming still gives the plain 500.
        if (_result_req.Succeeded)
            Once(ref _callback)?.Invoke(2 * _added_gold);
        else
            _lobby?.Warn($"FAIL : {_result_req.Error}");
    }
}
