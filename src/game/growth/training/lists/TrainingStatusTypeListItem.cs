/*
 * Fills the row of one stat's training and keeps its state current. create stores the stat and the
 * callback, then update_list_item reads the training, writes the texts and passes the state to
 * set_state, which decides what is visible. While the training runs, a countdown writes the time
 * left and finally switches the row to Complete by itself.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One stat's training with its level. While it is under way, its state replaces the comment.</summary>
public sealed partial class TrainingStatusTypeListItem : GrowthRow
{
    private Status_type _item_status_type;
    private Action<Status_type>? _callback_onClick;
    private Routine? _countdown;

    public Training_state _state { get; private set; }

    public static TrainingStatusTypeListItem create(
        int list_num, int selected_vtuber_id, Status_type status_type, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action<Status_type>? callback)
    {
        var row = Create<TrainingStatusTypeListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_STATUS_TYPE,
            $"{list_num}_{status_type}", selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        (row._item_status_type, row._callback_onClick) = (status_type, callback);
        // Must follow the assignment above, because the update looks up the drill by
        // _item_status_type.
        row.update_list_item();
        return row;
    }

    public void update_list_item()
    {
        // Ends the countdown of the last update. Otherwise two would write to the same label, and
        // the old one could mark a newer training as complete.
        _countdown?.Stop();
        // A stat without a drill, such as charm, leaves the row's texts as they are.
        if (Drill.Of(_item_status_type) is not { } drill)
            return;

        var training = ZKUserInfoManager.instance.get_user_character_training_info(_selected_vtuber_id, drill.Stat);
        _card.Paint(drill.Tone);
        _sprite_thumbnail.ShowThumbnail(_selected_vtuber_id, Drill.ThumbnailOf(drill.Stat));
        _sprite_stat.Picture = GrowthItems.StatIcon(drill.Stat);
        (_label_subject.Text, _label_comment.Text) = (GameText(drill.Name), GameText(drill.Comment));
        _label_level.Text = GrowthItems.LevelText(training.level);

        // Sets _state, which the next test reads. With a finish_time of 1000 the state is Training
        // at 999 and Complete at 1000.
        set_state(TrainingTime.StateOf(training));
        if (_state == Training_state.Training)
        {
            // The end changes only this row's look and state; the stored training is not touched.
            _countdown = Run(Countdown.Until(training.finish_time,
                left => _label_ing_time.Text = TimeManager.instance.get_disconnection_time(left),
                () => set_state(Training_state.Complete)));
        }
    }

    public void onBtnClick()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_onClick?.Invoke(_item_status_type);
    }

    private void set_state(Training_state state)
    {
        _state = state;
        var isComplete = state == Training_state.Complete;
        // None shows the comment alone, Training the tag with the clock, and Complete the tag
        // without the clock but with the check mark.
        _label_comment.IsShown = state == Training_state.None;
        _ing_frame.IsShown = state != Training_state.None;
        _ing_time_object.IsShown = !isComplete;
        _complete_mark.IsShown = isComplete;
        // None gets the text for a running training too, which stays unseen because _ing_frame is
        // hidden.
        _label_ing.Text = GameText(isComplete ? ZKTextId.TRAINING_COMPLETE : ZKTextId.TRAINING_ING);
        _ing_tag.On(new Rounded(isComplete ? Tone.Green.Dark : Tone.Pink.Face));
    }
}
