/*
 * Draws one step of the pitching skill as a row with a thumbnail and its pitches. create sets what
 * stays the same and calls init_ui, which update_list_item runs again for each new level. A tapped
 * cell passes its pitch id through on_btn_pitch_info to the callback of the panel.
 */
using Jex;
using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A step of the pitching skill. Each of its pitches leads to that pitch's preview.</summary>
public sealed class PitchingSkillStepListItem : LevelRow
{
    private readonly Sprite _sprite_thumbnail = Image();
    private readonly PitchCells _pitches;
    private Action<int>? _callback_go_pitch_info;

    public PitchingSkillStepListItem()
    {
        _label_level.TypeSize(21).High(34);
        Frame(Bust(_sprite_thumbnail), _pitches = new PitchCells(columns: 2, on_btn_pitch_info));
    }

    public enum Item_state { None, Current, Next, Next_lock }

    public Item_state _state { get; private set; }

    public static PitchingSkillStepListItem create(
        int list_num, int selected_vtuber_id, int level, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action<int>? callback)
    {
        var row = Create<PitchingSkillStepListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP,
            $"{list_num}_{level}", selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        row._callback_go_pitch_info = callback;
        row._sprite_thumbnail.ShowThumbnail(
            selected_vtuber_id, JexGlobal.ZK_LOBBY_TRAINING_THUMBNAIL_SPRITE_PREFIX + 1);
        row.init_ui(level);
        return row;
    }

    public void update_list_item(int level) => init_ui(level);

    public void init_ui(int level)
    {
        var (step, ownLevel) = (Pitches.Step(_selected_vtuber_id, level), Pitches.OwnLevel(_selected_vtuber_id));
        set_visible_arrow(false);
        _label_level.Text = Pitches.StepText(level);
        // The row is compared with the player's own step. If that has a pitch at level 1 and this
        // row has it at level 2, the cell is marked.
        _pitches.Show(step, over: Pitches.Step(_selected_vtuber_id, ownLevel));

        // The order matters: the player's own level is Current even without a table entry, and the
        // null test keeps IsLocked from getting a missing step.
        _state = level == ownLevel ? Item_state.Current
            : step is null ? Item_state.None
            : LockRules.IsLocked(ZKUserInfoManager.instance.user_info, step) ? Item_state.Next_lock
            : Item_state.Next;
        ShowFrame(isCurrent: _state == Item_state.Current);
        // A missing step hides the whole row. The lock repeats the label's text, so the label has
        // to be set before this.
        if (step is null)
            set_visible(false);
        else if (_state == Item_state.Next_lock)
            ShowLock(_label_level.Text, step);
    }

    private void on_btn_pitch_info(int pitch_id)
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_go_pitch_info?.Invoke(pitch_id);
    }
}
