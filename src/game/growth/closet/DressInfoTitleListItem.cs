/*
 * Draws the head of a dress's page and reports taps as TitleRequest values to the callback given
 * to create. update_title stores the dress id, reads the player's entry and the next table row,
 * and settles one State, which decides whether the upgrade button, the shortcut or neither is
 * seen. The shortcut goes to the lock through the lobby and does not reach the callback.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A dress's name and likes, with the buttons to wear it and to raise it or find what unlocks it.</summary>
public sealed class DressInfoTitleListItem : EquipmentTitleRow
{
    private readonly Button _btn_upgrade, _btn_shortcut;
    private readonly PriceTag _upgrade_price;
    private Lobby? _lobby;
    private Action<TitleRequest>? _callback_request;
    private int _dress_unique_id;

    public DressInfoTitleListItem() : base(Icons.Dress)
    {
        Frame([Like],
            _btn_equip.OnTap(on_btn_wear),
            _btn_upgrade = PricedButton(Caption(GameText(ZKTextId.UPGRADE)), out _upgrade_price)
                .Named("upgrade").OnTap(on_btn_upgrade),
            _btn_shortcut = ShortcutButton().OnTap(on_btn_shortcut));
        Like.Liked += on_btn_like;
    }

    /// <summary>
    /// Only Upgrade and Shortcut show a button of their own. None, for an owned dress at its top
    /// level, and Not_owned hide both.
    /// </summary>
    public enum EnableState { None, Upgrade, Not_owned, Shortcut }

    public enum TitleRequest { None = 0, Wear = 1, Upgrade = 3, Like = 5 }

    public EnableState State { get; private set; }

    private Dress Shown => new(_selected_vtuber_id, _dress_unique_id);

    public static DressInfoTitleListItem create(
        int list_num, int selected_vtuber_id, int dress_unique_id, ScrollView horizontal, ScrollView vertical,
        Node parent, Action<TitleRequest>? callback, Lobby lobby)
    {
        var row = Create<DressInfoTitleListItem>(JexGlobal.PREFAB_LISTITEM_DRESS_INFO_TITLE,
            $"{list_num}_{dress_unique_id}", selected_vtuber_id, horizontal, vertical, parent);
        (row._callback_request, row._lobby) = (callback, lobby);
        row.update_title(dress_unique_id);
        return row;
    }

    public void update_title(int dress_unique_id)
    {
        _dress_unique_id = dress_unique_id;
        // A dress that is not owned counts as level 1, so next is then the row of level 2, if
        // there is one, and entry is null.
        var (vtuber, entry, next) = (_selected_vtuber_id, Shown.Entry, Shown.NextRow);
        _label_title.Text = GameText(Shown.Row?.Name ?? 0);
        Like.Show(VTuberInfoManager.instance.get_vtuber_dress_info(vtuber, dress_unique_id).likes, entry?.check_like);
        ShowEquipButton(entry is not null, Shown.IsWorn);

        // Ownership is tested first because the lock check needs entry.level, and the top level
        // before the lock. For a dress at level 3 with a row for level 4, the lock on 4 decides
        // between Shortcut and Upgrade.
        State = entry is null ? EnableState.Not_owned
            : next is null ? EnableState.None
            : ZKUserInfoManager.instance.is_lock_user_character_dress_upgrade(vtuber, dress_unique_id, entry.level + 1)
                ? EnableState.Shortcut
                : EnableState.Upgrade;
        (_btn_upgrade.IsShown, _btn_shortcut.IsShown) = (State == EnableState.Upgrade, State == EnableState.Shortcut);
        // Does not depend on State, so the price is also set while the button is hidden. At the
        // top level the old price stays, but the button is not shown.
        if (next is not null)
            _upgrade_price.set_price(next);
    }

    public void on_btn_like() => _callback_request?.Invoke(TitleRequest.Like);

    public void on_btn_wear()
    {
        PlayEffect(EffectSoundClip.Btn_4);
        _callback_request?.Invoke(TitleRequest.Wear);
    }

    /// <summary>
    /// Only asks: DressInfo answers with a popup, and no upgrade is sent until that is confirmed.
    /// </summary>
    public void on_btn_upgrade()
    {
        PlayEffect(EffectSoundClip.Btn_3);
        _callback_request?.Invoke(TitleRequest.Upgrade);
    }

    /// <summary>
    /// The next row is looked up at the tap, so it follows the level the player has by then.
    /// </summary>
    public void on_btn_shortcut() => GoToLock(_lobby, Shown.NextRow);
}
