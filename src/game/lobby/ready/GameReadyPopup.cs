/*
 * Lets the player pick items for a match and reports the outcome through a callback. init stores
 * the arguments and init_ui gives the cards their items, after which taps on the cards change
 * _selected_buff_item_list. Start closes the popup at once if nothing is picked, and otherwise
 * opens the confirm popup, which reports back to on_game_ready_confirm_popup_close. Back closes
 * with false. Both ways of reporting take the callback through Once, so whichever comes first uses
 * it up.
 */
using Jex;
using ZKGame;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

/// <summary>The last stop before a match, where items can be picked for it.</summary>
public sealed partial class GameReadyPopup : PopupBase
{
    private readonly List<BuffItemInfoButton> _btn_buff_item_info;
    private readonly Label _label_title, _label_main_comment, _label_btn_buff_check, _label_btn_close;
    private readonly Button _obj_btn_buff_check, _btn_close;
    private readonly List<int> _selected_buff_item_list = [];
    private Lobby? _lobby;
    private int _selected_vtuber_id = -1;
    private Action<bool, List<int>?>? _callback;
    private bool _close_value;
    /// <summary>
    /// Each field holds its popup while it is open, which keeps a second one from being opened and
    /// tells on_btn_buff_item to ignore taps.
    /// </summary>
    private PopupBase? _buff_check_popup, _buff_item_info_popup, _game_ready_confirm_popup;

    /// <param name="callback">Gets true and the picks to start, or false and null.</param>
    public static GameReadyPopup create(int selected_vtuber_id, Lobby lobby, Action<bool, List<int>?>? callback) =>
        Open<GameReadyPopup>(JexGlobal.ZKPOPUP_GAMEREADY, popup => popup.init(selected_vtuber_id, lobby, callback));

    public void on_btn_buff_item(int item_id)
    {
        // The picks stay as they are while the buff check or the item info is open.
        if (_buff_check_popup is not null || _buff_item_info_popup is not null)
            return;

        PlayEffect(EffectSoundClip.Btn_4);
        if (_btn_buff_item_info.Find(button => button.buff_item_id == item_id) is not { } card)
            return;

        // Remove returns true if the item was picked, so the same tap picks and unpicks. With 3
        // and 5 picked, a tap on 3 leaves 5 and isPicked is false; the next tap puts 3 back, now
        // at the end.
        var isPicked = !_selected_buff_item_list.Remove(item_id);
        if (isPicked)
            _selected_buff_item_list.Add(item_id);
        card.set_press(isPicked);
    }

    public void on_btn_buff_item_info(int item_id) =>
        _buff_item_info_popup ??= BuffItemInfoPopup.create(item_id, on_buff_item_info_popup_close);

    public void on_btn_buff_check()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _buff_check_popup ??= BuffCheckPopup.ForCharacter(_selected_vtuber_id, () => Discard(ref _buff_check_popup));
    }

    public void on_btn_start_match()
    {
        // With no picks there is nothing to pay, so the confirm popup is skipped.
        if (_selected_buff_item_list is [])
        {
            Close(isStarting: true);
            return;
        }

        _game_ready_confirm_popup ??=
            GameReadyConfirmPopup.create(_selected_buff_item_list, _lobby, on_game_ready_confirm_popup_close);
    }

    public void on_btn_close()
    {
        PlayClick();
        Close(isStarting: false);
    }

    /// <summary>
    /// Does nothing if the confirm popup's agreement has already used the callback. The picks are
    /// only handed over on a start.
    /// </summary>
    protected override void OnClosed() =>
        Once(ref _callback)?.Invoke(_close_value, _close_value ? _selected_buff_item_list : null);

    protected override void OnGone()
    {
        Discard(ref _buff_check_popup);
        Discard(ref _buff_item_info_popup);
        Discard(ref _game_ready_confirm_popup);
    }

    private void init(int selected_vtuber_id, Lobby lobby, Action<bool, List<int>?>? callback)
    {
        (_selected_vtuber_id, _lobby, _callback) = (selected_vtuber_id, lobby, callback);
        init_ui();
    }

    private void init_ui()
    {
        TakeBackKey(on_btn_close);
        _btn_close.Clicked += on_btn_close;
        _label_title.Text = GameText(ZKTextId.GAME_READY_POPUP_TITLE);
        _label_main_comment.Text = GameText(ZKTextId.GAME_READY_POPUP_MAIN_COMMENT);
        _label_btn_buff_check.Text = GameText(ZKTextId.BUFF_CHECK);
        _label_btn_close.Text = GameText(ZKTextId.BACK);

        var player = ZKUserInfoManager.instance;
        // The cards were made by count alone, so this order decides which item each one shows. Zip
        // stops at the shorter side.
        var items = ResourceManager.instance.get_buff_item().OrderBy(item => item.Id);
        foreach (var (card, item) in _btn_buff_item_info.Zip(items))
        {
            // An item the player has no record of gets a blank one with just its id, so that the
            // card still knows which item it stands for.
            var held = player.user_info.buff_item.Find(held => held.id == item.Id) ?? new() { id = item.Id };
            card.set_buff_item_info(held, on_btn_buff_item, on_btn_buff_item_info);
            // Items for special pitches show only if the streamer can throw one. A hidden card
            // keeps its place in the pairing, so the cards after it still get the right items.
            card.Node.IsActive = item.BUFF_TYPE != Buff_type.Pitching_special_skill || HasSpecialPitch();
        }

        _obj_btn_buff_check.IsShown = player.get_user_character_buff_list(_selected_vtuber_id) is not [];
    }

    /// <summary>
    /// Goes from the streamer's skill level to a skill id, then to that skill's row and its usable
    /// pitches. The answer is false if the id leads to no pitching skill.
    /// </summary>
    private bool HasSpecialPitch()
    {
        var level = ZKUserInfoManager.instance.get_user_character_pitching_skill_info(_selected_vtuber_id).level;
        var id = ZKTableUtil.get_pitching_skill_id(_selected_vtuber_id, level);
        return ResourceManager.instance.Tables.FindItem(Lock_type.PitchingSkill, id) is PitchSkillBase skill
            && ZKTableUtil.get_usable_pitch_list(skill).Exists(ZKTableUtil.IsSpecialPitch);
    }

    private void Close(bool isStarting)
    {
        // Must be set before destroy_popup, because OnClosed reads it.
        _close_value = isStarting;
        destroy_popup();
    }

    private void on_buff_item_info_popup_close() => Discard(ref _buff_item_info_popup);

    /// <summary>
    /// A refusal only drops the confirm popup, so the player returns to the same picks and can
    /// change them. An agreement reports this popup's own list, not the copy that comes back, and
    /// does not itself close this popup.
    /// </summary>
    private void on_game_ready_confirm_popup_close(bool is_ok, List<int> buff_item_list)
    {
        Discard(ref _game_ready_confirm_popup);
        if (is_ok)
            Once(ref _callback)?.Invoke(true, _selected_buff_item_list);
    }
}
