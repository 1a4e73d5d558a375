/*
 * Sends the daily cheer for a VTuber and shows the cash it brings. The confirm button starts
 * req_ranker_cheer_up, which waits for the request, records the outcome and closes the popup. The
 * acknowledgement also reaches on_ranker_cheer_up, which updates the clock and user data and warns
 * of known errors. Whoever opened the popup learns the outcome from the callback when it closes.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

/// <summary>Cheers the selected VTuber, which a player may do once a day, and reveals her thanks.</summary>
public sealed partial class CheerUpPopup : PopupBase
{
    private readonly Button _btn_ok;
    private readonly Label _label_title, _label_comment, _label_price, _label_btn_ok;
    private readonly LobbyRequest _response_cheer_up = new();
    private Lobby? _lobby;
    private int _selected_vtuber_id;
    /// <summary>
    /// Stays false unless the request succeeds, so a cancelled popup reports false.
    /// </summary>
    private bool _callback_value;
    private Action<bool>? _callback;

    public static CheerUpPopup create(int selected_vtuber_id, Lobby? lobby, Action<bool>? callback) =>
        Open<CheerUpPopup>(JexGlobal.ZKPOPUP_CHEER_UP, popup => popup.init(selected_vtuber_id, lobby, callback));

    public void init(int selected_vtuber_id, Lobby? lobby, Action<bool>? callback)
    {
        (_selected_vtuber_id, _lobby, _callback) = (selected_vtuber_id, lobby, callback);
        ZKLobbySocketDelivery.onRankerCheerUpAck.Listen(this, on_ranker_cheer_up);
        TakeBackKey(Cancel);
        init_ui();
    }

    /// <summary>
    /// Adds a click handler each time it runs, so it belongs to the single init of a popup.
    /// </summary>
    public void init_ui()
    {
        _btn_ok.Clicked += on_btn_ok;
        _label_title.Text = GameText(ZKTextId.CHEERUP);
        _label_btn_ok.Text = GameText(ZKTextId.OK);
        _label_comment.Text = GameText(ZKTextId.RANKING_POPUP_COMMENT);
        _label_price.Text = Grouped(JexGlobal.CHEER_UP_PRICE);
        Feature(_selected_vtuber_id);
    }

    public void on_btn_ok()
    {
        // Ignores further taps while a request is out or after closing, so a double tap sends one
        // cheer.
        if (IsOpen && !_response_cheer_up.IsOut)
            Run(req_ranker_cheer_up());
    }

    /// <summary>
    /// Once takes the callback out of the field, so it is not reported a second time.
    /// </summary>
    protected override void OnClosed() => Once(ref _callback)?.Invoke(_callback_value);

    private void Cancel()
    {
        // The server may have paid already, and only its answer brings the new balance.
        if (_response_cheer_up.IsOut)
            return;

        // The screen clicks as the popup closes.
        destroy_popup();
    }

    private IEnumerator<Wait> req_ranker_cheer_up()
    {
        yield return _response_cheer_up.Send(this, lobby => lobby.send_ranker_cheer_up_req(_selected_vtuber_id));
        // Must be set before destroy_popup, because OnClosed passes it on. A failed request closes
        // the popup as well, without the reward scene.
        _callback_value = _response_cheer_up.Succeeded;
        if (_callback_value)
        {
            _lobby?.lobby_tutorial.check_complete_ranking_cheer();
            PlayEffect(EffectSoundClip.Btn_3);
            show_get_event_scene();
        }

        destroy_popup();
    }

    /// <summary>
    /// Time and user data are taken over whatever the error is. Only two errors bring a warning
    /// here, and without a lobby neither is shown.
    /// </summary>
    private void on_ranker_cheer_up(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);
        ZKUserInfoManager.instance.set_user_info(user_info);
        if (error == Request_Error.Have_already_cheer_up)
            _lobby?.Warn(GameText(ZKTextId.TOAST_HAVE_ALREADY_CHEER_UP));
        else if (error == Request_Error.Did_not_create_character)
            _lobby?.Warn(GameText(ZKTextId.TOAST_HAVE_NOT_VTUBER));
    }

    /// <summary>
    /// The reward shown is the same constant as the amount in the popup; the real balance comes
    /// with the user data in the acknowledgement.
    /// </summary>
    private void show_get_event_scene()
    {
        var reward = new RewardInfo { reward_type = Reward_type.Single };
        reward.AddGoods(gold: 0, cash: JexGlobal.CHEER_UP_PRICE);
        RewardGetLoadInfo.Open(_selected_vtuber_id, reward);
    }
}
