/*
 * Draws the head of a bat's detail page and turns its taps into TitleRequest values for the
 * callback given to create. update_title stores the bat id and refreshes the texts, and
 * set_btn_enable_state then settles one State, which decides whether the get, upgrade or shortcut
 * button is seen. Taps on get and upgrade pass through AskWithPieces, which relies on the gauge
 * filled by that same refresh. The shortcut goes to the lock through the lobby and does not reach
 * the callback.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A bat's name, likes and pieces, with the buttons to equip it and to obtain, raise or unlock it.</summary>
public sealed class BatInfoTitleListItem : EquipmentTitleRow
{
    private readonly Button _btn_get, _btn_upgrade, _btn_shortcut;
    private readonly PieceGauge _gauge_frame = new();
    private Lobby? _lobby;
    private Action<TitleRequest>? _callback_request;
    private int _bat_unique_id;
    private string _bat_name = "";

    public BatInfoTitleListItem() : base(Icons.BatWood)
    {
        Frame([Like, Spacer(4), _gauge_frame.Grow()],
            _btn_equip.OnTap(on_btn_equip),
            _btn_get = ActionButton(Tone.Pink, Icons.Star, Caption(GameText(ZKTextId.GET)))
                .Named("get").OnTap(() => AskWithPieces(TitleRequest.Get)),
            _btn_upgrade = ActionButton(Tone.Pink, Icons.ArrowUp, Caption(GameText(ZKTextId.UPGRADE)))
                .Named("upgrade").OnTap(() => AskWithPieces(TitleRequest.Upgrade)),
            _btn_shortcut = ShortcutButton().OnTap(() => GoToLock(_lobby, Shown.NextRow)));
        Like.Liked += () => _callback_request?.Invoke(TitleRequest.Like);
    }

    public enum EnableState { None, Get, Upgrade, Shortcut }

    public enum TitleRequest { None, Equip, Get, Upgrade, Shortcut, Like, Dislike }

    public EnableState State { get; private set; }

    /// <summary>
    /// Built anew at each use, so it follows _bat_unique_id and the player's record without needing
    /// to be refreshed.
    /// </summary>
    private Bat Shown => new(_selected_vtuber_id, _bat_unique_id);

    public static BatInfoTitleListItem create(
        int list_num, int selected_vtuber_id, int bat_unique_id, Lobby lobby, ScrollView horizontal,
        ScrollView vertical, Node parent, Action<TitleRequest>? callback)
    {
        var row = Create<BatInfoTitleListItem>(JexGlobal.PREFAB_LISTITEM_BAT_INFO_TITLE,
            $"{list_num}_{bat_unique_id}", selected_vtuber_id, horizontal, vertical, parent);
        (row._callback_request, row._lobby) = (callback, lobby);
        row.update_title(bat_unique_id);
        return row;
    }

    public void update_title(int bat_unique_id)
    {
        _bat_unique_id = bat_unique_id;
        // Text id 0 is used when the bat has no table row. The name is kept for the warning in
        // AskWithPieces.
        _label_title.Text = _bat_name = GameText(Shown.Row?.Name ?? 0);
        var likes = VTuberInfoManager.instance.get_vtuber_bat_info(_selected_vtuber_id, bat_unique_id).likes;
        Like.Show(likes, Shown.Entry?.check_like);
        ShowEquipButton(Shown.IsOwned, Shown.IsEquipped);
        set_btn_enable_state(Shown);
    }

    private void set_btn_enable_state(Bat bat)
    {
        // The lock is asked about the level after the present one: a bat at level 3 is checked for
        // level 4. Without an entry there is no check, so such a bat cannot become Shortcut.
        var isLocked = bat.Entry is not null
            && ZKUserInfoManager.instance.is_lock_user_character_bat_upgrade(bat.VTuber, bat.UniqueId, bat.Level + 1);
        // The order decides: a lock comes before a missing next row, and that before the level.
        // With no lock and a next row present, level 0 gives Get and level 2 gives Upgrade.
        State = isLocked ? EnableState.Shortcut
            : bat.NextRow is null ? EnableState.None
            : bat.Level > 0 ? EnableState.Upgrade
            : EnableState.Get;

        _gauge_frame.Node.IsActive = State != EnableState.None;
        // Must come before the tone is chosen, because IsFull reads the mark that this call sets.
        // 3 of 10 pieces leave it unset and the buttons grey; 10 of 10 set it and turn them pink.
        _gauge_frame.set_have_count(bat.Pieces, bat.PiecesNeeded);
        _btn_shortcut.IsShown = State == EnableState.Shortcut;

        // Grey without enough pieces, but still there to say so.
        var tone = _gauge_frame.IsFull ? Tone.Pink : Tone.Grey;
        _btn_get.Toned(tone).IsShown = State == EnableState.Get;
        _btn_upgrade.Toned(tone).IsShown = State == EnableState.Upgrade;
    }

    private void on_btn_equip()
    {
        PlayEffect(EffectSoundClip.Btn_4);
        _callback_request?.Invoke(TitleRequest.Equip);
    }

    private void AskWithPieces(TitleRequest request)
    {
        PlayEffect(EffectSoundClip.Btn_3);
        // A grey button still takes taps. Without enough pieces the callback hears nothing and the
        // lobby warns with the bat's name instead.
        if (_gauge_frame.IsFull)
            _callback_request?.Invoke(request);
        else
            _lobby?.Warn($"{_bat_name} {GameText(ZKTextId.TOAST_NOT_ENOUGH_BAT_PIECE)}");
    }
}
