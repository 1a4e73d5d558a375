/*
 * Asks the player to confirm the picked items and reports the answer through a callback. create
 * opens the popup, and init copies the picks, adds up their price and fills the widgets. Either
 * button stores the answer in _close_value and then closes the popup, and OnClosed passes that
 * answer on together with the picks. The cash is only compared with the total here, not reduced.
 */
using Jex;
using ZKGame;
using ZKUI.ZKLobby;

namespace ZKUI;

/// <summary>Shows the picked items with their price, and agrees only if the player can pay it.</summary>
public sealed partial class GameReadyConfirmPopup : PopupBase
{
    private readonly Label _label_title, _label_btn_cancel, _label_btn_ok, _label_price;
    private readonly Button _btn_cancel, _btn_ok;
    private readonly Table _grid_item_list;
    private readonly Sprite _batter = Presenter();
    private Lobby? _lobby;
    private Action<bool, List<int>>? _callback;
    private List<int> _selected_buff_item_list = [];
    private BuffItemInfoPopup? _buff_item_info_popup;
    private int _total_price;
    /// <summary>
    /// Stays false unless OK finds enough cash, so a close by another way counts as a refusal.
    /// </summary>
    private bool _close_value;

    public static GameReadyConfirmPopup create(
        List<int> selected_buff_item_list, Lobby? lobby, Action<bool, List<int>>? callback) =>
        Open<GameReadyConfirmPopup>(
            JexGlobal.ZKPOPUP_GAMEREADY_CONFIRM, popup => popup.init(selected_buff_item_list, lobby, callback));

    public void on_btn_cancel()
    {
        _close_value = false;
        destroy_popup();
    }

    public void on_btn_ok()
    {
        // Cash equal to the price is enough: 300 pays for 300, 299 does not. The popup closes in
        // both cases, so the warning is given to the lobby and a shortfall reaches the callback as
        // false.
        _close_value = ZKUserInfoManager.instance.get_user_cash() >= _total_price;
        if (!_close_value)
            _lobby?.Warn(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
        destroy_popup();
    }

    public void on_btn_info(int buff_item_id)
    {
        PlayClick();
        // While the field holds a popup, another tap only clicks, whichever item it was on.
        _buff_item_info_popup ??= BuffItemInfoPopup.create(buff_item_id, () =>
        {
            PlayClick();
            Discard(ref _buff_item_info_popup);
        });
    }

    protected override void OnClosed() => Once(ref _callback)?.Invoke(_close_value, _selected_buff_item_list);

    protected override void OnGone() => Discard(ref _buff_item_info_popup);

    /// <summary>
    /// Keeps its own copy of the picks, so later changes to the caller's list alter neither what is
    /// shown nor what is returned.
    /// </summary>
    private void init(List<int> selected_buff_item_list, Lobby? lobby, Action<bool, List<int>>? callback)
    {
        (_selected_buff_item_list, _lobby, _callback) = ([.. selected_buff_item_list], lobby, callback);
        // An id without an item adds 0. The total must be set before init_ui, which writes it on
        // the label.
        _total_price = selected_buff_item_list.Sum(id => ResourceManager.instance.get_buff_item(id)?.Price_Value ?? 0);
        init_ui();
    }

    private void init_ui()
    {
        TakeBackKey(on_btn_cancel);
        _btn_cancel.Clicked += on_btn_cancel;
        _btn_ok.Clicked += on_btn_ok;
        _label_title.Text = GameText(ZKTextId.PURCHASE_CONFIRM_POPUP_TITLE);
        _label_btn_cancel.Text = GameText(ZKTextId.CANCEL);
        _label_btn_ok.Text = GameText(ZKTextId.PURCHASE_GAMESTART);
        _label_price.Text = $"{_total_price}";
        // Without a lobby the portrait falls back to id 1.
        _batter.Picture = Portrait.Bust(_lobby?.VTuberId ?? 1, Attitude.Batting);
        foreach (var id in _selected_buff_item_list)
            BuffItemInfoWidget.create(id, _grid_item_list, on_btn_info);
    }
}
