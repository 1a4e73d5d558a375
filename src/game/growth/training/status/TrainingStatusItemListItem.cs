/*
 * Shows one level of a training with the stat value it gives and, for the level after the player's
 * own, its time, lock or running countdown. create stores the callback and calls update_list_item,
 * which reads the player's progress and the level's table row, fills the labels, then chooses a
 * state with StateOf and applies it with set_state. A level in training also starts a countdown
 * that moves the gauge and finally reports to the owner.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A level of a training with the stat that it gives. The next level also counts its time down.</summary>
public sealed partial class TrainingStatusItemListItem : LevelRow
{
    private Status_type _item_status_type;
    /// <summary>
    /// Full length of this level's training in seconds, against which the gauge measures the time
    /// left. It is 0 when the level has no table row.
    /// </summary>
    private int _training_time_sec;
    private Action? _on_training_complete;
    /// <summary>
    /// Kept so that a refill can stop it.
    /// </summary>
    private Routine? _countdown;

    public enum Status_item_state { None, Current, Current_next_ing, Next, Next_ing, Next_complete, Next_lock }

    /// <summary>
    /// Changed only through set_state, which keeps the visible frame in step with it.
    /// </summary>
    public Status_item_state _state { get; private set; }

    public static TrainingStatusItemListItem create(
        int list_num, int selected_vtuber_id, Status_type status_type, int level, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action? on_training_complete)
    {
        var row = Create<TrainingStatusItemListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_STATUS_ITEM,
            $"{list_num}_{status_type}", selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        // Stored before the row is filled, because filling can start the countdown that ends in
        // this callback.
        row._on_training_complete = on_training_complete;
        row.update_list_item(status_type, level);
        return row;
    }

    public void update_list_item(Status_type status_type, int level)
    {
        // A countdown left from an earlier fill would go on writing to the gauge and could
        // complete a level that the row no longer shows.
        _countdown?.Stop();
        _item_status_type = status_type;
        var own = ZKUserInfoManager.instance.get_user_character_training_info(_selected_vtuber_id, status_type);
        var row = Items.get_training_info(ZKTableUtil.get_training_id(_selected_vtuber_id, status_type, level));

        set_visible_arrow(false);
        ShowLevel(level, own.level);
        // Set before the countdown starts, since ShowTimeLeft divides by it.
        _training_time_sec = row?.Time_Sec ?? 0;
        _label_next_frame_time.Text = TrainingTime.Duration(_training_time_sec);
        set_state(StateOf(level, own, row));

        // Only these two states need more than set_state does. The lock text borrows the level
        // label, so ShowLevel has to run first.
        if (_state == Status_item_state.Next_lock && row is not null)
            ShowLock($"{Drill.NameOf(status_type)} {_label_level.Text}", row);
        else if (_state == Status_item_state.Next_ing)
            _countdown = Run(Countdown.Until(own.finish_time, ShowTimeLeft, OnTimeUp));
    }

    /// <summary>
    /// The order of the arms matters. With an own level of 3, level 5 is None whatever is running.
    /// Level 3 is Current when idle and Current_next_ing otherwise. Level 4 is Next_ing or
    /// Next_complete while a training exists, and only when idle do the table row and the lock
    /// decide.
    /// </summary>
    private Status_item_state StateOf(int level, TrainingInfo own, LockedRow? row) => TrainingTime.StateOf(own) switch
    {
        _ when level > own.level + 1 => Status_item_state.None,
        Training_state.None when level == own.level => Status_item_state.Current,
        _ when level == own.level => Status_item_state.Current_next_ing,
        Training_state.Training => Status_item_state.Next_ing,
        Training_state.Complete => Status_item_state.Next_complete,
        _ when row is null => Status_item_state.None,
        _ when LockRules.IsLocked(ZKUserInfoManager.instance.user_info, row) => Status_item_state.Next_lock,
        _ => Status_item_state.Next,
    };

    private void ShowLevel(int level, int ownLevel)
    {
        // The gain is measured from the player's own level, not from the level just below. If the
        // own level gives 10 and this one 14, the chip reads +4; on the own level it is 0 and the
        // chip is hidden.
        var (value, gain) = (ValueAt(level), ValueAt(level) - ValueAt(ownLevel));
        _label_level.Text = GrowthItems.LevelText(level);
        _sprite_thumbnail.ShowThumbnail(_selected_vtuber_id, Drill.ThumbnailOf(_item_status_type));
        _sprite_stat.Picture = GrowthItems.StatIcon(_item_status_type);
        _label_status.Text = GrowthItems.StatName(_item_status_type);
        _label_status_value.Text = $"{value}";
        (_label_gain.Text, _gain.IsShown) = ($"+{gain}", gain > 0);
        _stars.Show(_selected_vtuber_id, _item_status_type, level);

        int ValueAt(int each) => Drill.get_status_value_with_level(_selected_vtuber_id, _item_status_type, each);
    }

    private void set_state(Status_item_state state)
    {
        _state = state;
        _normal_frame.IsShown = state is Status_item_state.Current or Status_item_state.Current_next_ing;
        _next_frame.IsShown = state is Status_item_state.Next or Status_item_state.Next_lock;
        _next_ing_frame.IsShown = state is Status_item_state.Next_ing or Status_item_state.Next_complete;
        if (state == Status_item_state.None)
            set_visible(false);

        var tone = ToneOf(state);
        ShowFrame(tone);
        _progress_next_ing_frame_time.Fill = new GaugeFill(tone);
        // A training that had already ended when the row was filled has no countdown to move the
        // gauge, so it is filled here.
        if (state == Status_item_state.Next_complete)
            ShowProgress(1, GameText(ZKTextId.TRAINING_COMPLETE));
    }

    /// <summary>
    /// Taking the larger divisor stops the share from going below 0 when more time is left than the
    /// table gives. For a 60 second training, 15 left gives 0.75, while 90 left gives 0 instead of
    /// -0.5.
    /// </summary>
    private void ShowTimeLeft(int seconds) =>
        ShowProgress(1 - ((float)seconds / Math.Max(_training_time_sec, seconds)), TrainingTime.Left(seconds));

    private void ShowProgress(float share, string text) =>
        (_progress_next_ing_frame_time.Value, _label_next_ing_frame_time.Text) = (share, text);

    /// <summary>
    /// The state changes before the owner is told, so an owner that refills the row from the
    /// callback does not have its result overwritten.
    /// </summary>
    private void OnTimeUp()
    {
        set_state(Status_item_state.Next_complete);
        _on_training_complete?.Invoke();
    }
}
