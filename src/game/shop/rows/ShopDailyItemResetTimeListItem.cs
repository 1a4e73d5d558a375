/*
 * Offers a reset of the daily deals on a button that is locked once the reset is used. The row
 * neither plays the video nor draws the deals: a tap plays a sound and hands over to the callback
 * given to create. update_list_item sets the button and its lock from the user's record. create
 * doesn't call it, so the caller has to, both after making the row and when the record changes.
 */
using ZKGame;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>The offer to draw the daily deals afresh for a video, once a day.</summary>
public sealed class ShopDailyItemResetTimeListItem : ShopListItem
{
    private readonly Button _btn_ads_reset;
    private readonly Widget _lock_ads_reset_blind;
    private int _selected_vtuber_id;
    private Action? _callback_reset_ads_button;

    public ShopDailyItemResetTimeListItem() => Frame(Stack(
        Row(10,
            Icon(Icons.Reset, 52),
            Line(GameText(ZKTextId.RESET)),
            Note(GameText(ShopText.ResetNote)).Left().Grow(),
            _btn_ads_reset = SmallButton(Tone.Green, EdgedIcon(Icons.Video, 38), Caption(GameText(ZKTextId.FREE), 26))
                .Holding(_lock_ads_reset_blind = Icon(Icons.Lock, 48).At(Anchor.Centre).Hidden())
                .Wide(150).Named("reset").OnTap(on_show_ads_for_reset_daily_shop))
            .OnCard(padding: 10)).Pad(Margin, Gap, Margin, 0));

    /// <summary>
    /// True for a count of 0, false from 1 on, and also false when the character or its reset_info
    /// is missing, so the button stays locked without a record.
    /// </summary>
    public bool HasResetLeft => ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id)
        is { reset_info.daily_shop_reset_count: <= 0 };

    public static ShopDailyItemResetTimeListItem create(
        int list_num, int selected_vtuber_id, ScrollView horizontal, ScrollView vertical, Node parent, Action callback)
    {
        var row = Create<ShopDailyItemResetTimeListItem>(
            PREFAB_LISTITEM_SHOP_DAILY_RESET_TIME, $"{list_num}_reset_time", horizontal, vertical, parent);
        (row._selected_vtuber_id, row._callback_reset_ads_button) = (selected_vtuber_id, callback);
        return row;
    }

    public void update_list_item()
    {
        _btn_ads_reset.SetAvailable(HasResetLeft);
        _lock_ads_reset_blind.IsShown = !HasResetLeft;
    }

    public void on_show_ads_for_reset_daily_shop()
    {
        PlayEffect(GlobalDefine.EffectSoundClip.Btn_5);
        // Null until create has filled it in; a tap then gives just the sound.
        _callback_reset_ads_button?.Invoke();
    }
}
