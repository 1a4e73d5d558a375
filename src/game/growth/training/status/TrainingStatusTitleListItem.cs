/*
 * Heads a training with its name, its likes and at most one action button. update_title reads the
 * player's progress and the next level, derives _state from them and shows the matching button, or
 * a mark while a training runs. Taps on train, complete and like reach the owner as a
 * TitleRequest, while the shortcut goes to the lock from here. The row does not watch the
 * progress, so a change shows only after another update_title.
 */
using Jex;
using ZKGame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A training's name and likes, and the one thing to do next: train, complete, or open its lock.</summary>
public sealed class TrainingStatusTitleListItem : TitleRow
{
    private readonly Button _btn_training, _btn_shortcut, _btn_complete;
    private readonly Widget _running_mark;
    private readonly PriceTag _price;
    private Lobby? _lobby;
    private Status_type _item_status_type;
    private Action<TitleRequest>? _callback_request;

    /// <summary>
    /// The tap handlers read the lobby and the callback when tapped, not now, so they can be
    /// attached before create has set either field.
    /// </summary>
    public TrainingStatusTitleListItem()
    {
        Frame([Like],
            _btn_training = PricedButton(Caption(GameText(ZKTextId.TRAINING)), out _price)
                .Wide(220).Named("train").OnTap(() => Request(TitleRequest.Training)),
            _btn_complete = ActionButton(Tone.Green, Icons.Star, Caption(GameText(ZKTextId.TRAINING_COMPLETE)))
                .Wide(220).Named("complete").OnTap(() => Request(TitleRequest.Complete))
                .Idling(node => node.Pulsing(0.04f, 0.8f)),
            _running_mark = Chip(Tone.Gold.Pale,
                    Icon(Icons.Dumbbell, 56).Idling(node => node.Swaying(14, 0.9f)),
                    Line(GameText(ZKTextId.TRAINING_ING)).In(Tone.Gold.Dark))
                .Pad(12, 0, 22, 0).High(72),
            _btn_shortcut = ShortcutButton().OnTap(() => GoToLock(_lobby, NextLevel)));
        // Goes straight to the callback, without the button sound that Request plays.
        Like.Liked += () => _callback_request?.Invoke(TitleRequest.Like);
    }

    public enum TitleRequest { None, Training, Complete, Shortcut, Like, Dislike }

    public enum EnableState { None, Training, Complete, Shortcut }

    public EnableState _state { get; private set; }

    /// <summary>
    /// Looked up again on each read, so the shortcut works from the progress at the time of the
    /// tap.
    /// </summary>
    private ZKNet.ZKUserData.Character.TrainingInfo Own =>
        ZKUserInfoManager.instance.get_user_character_training_info(_selected_vtuber_id, _item_status_type);

    /// <summary>
    /// The level after the player's own, for example level 4 for an own level of 3. Null when the
    /// tables hold no such level, as after the last one.
    /// </summary>
    private TrainingBase? NextLevel =>
        Items.get_training_info(ZKTableUtil.get_training_id(_selected_vtuber_id, _item_status_type, Own.level + 1));

    public static TrainingStatusTitleListItem create(
        int list_num, int selected_vtuber_id, Status_type status_type, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action<TitleRequest>? callback, Lobby lobby)
    {
        var row = Create<TrainingStatusTitleListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_STATUS_TITLE,
            $"{list_num}_{status_type}", selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        (row._callback_request, row._lobby) = (callback, lobby);
        row.update_title(status_type);
        return row;
    }

    public void update_title(Status_type status_type)
    {
        // Has to come first, because Own and NextLevel both read this field.
        _item_status_type = status_type;
        var (own, next) = (Own, NextLevel);
        _label_title.Text = Drill.NameOf(status_type);
        var votes = VTuberInfoManager.instance.get_vtuber_training_info(_selected_vtuber_id, status_type);
        Like.Show(votes.likes, own.check_like);
        // Without a next level the old price stays in place, but the training button that carries
        // it is then hidden.
        if (next is not null)
            _price.set_price(next);

        // Asked even when no next level exists; the answer is used only where next is not null.
        var isLocked = ZKUserInfoManager.instance
            .is_locked_user_character_training_level(_selected_vtuber_id, status_type, own.level + 1);
        // A finished training comes first, so it can be completed whether or not another level
        // follows. An idle one offers the next level or the way to its lock. A running one, or an
        // idle one at the last level, has no button.
        _state = TrainingTime.StateOf(own) switch
        {
            Training_state.Complete => EnableState.Complete,
            Training_state.None when next is not null => isLocked ? EnableState.Shortcut : EnableState.Training,
            _ => EnableState.None,
        };
        // Taken from the training itself, because EnableState.None also covers an idle training
        // with no level left.
        _running_mark.IsShown = TrainingTime.StateOf(own) == Training_state.Training;
        _btn_training.IsShown = _state == EnableState.Training;
        _btn_complete.IsShown = _state == EnableState.Complete;
        _btn_shortcut.IsShown = _state == EnableState.Shortcut;
    }

    private void Request(TitleRequest request)
    {
        PlayEffect(EffectSoundClip.Btn_3);
        _callback_request?.Invoke(request);
    }
}
