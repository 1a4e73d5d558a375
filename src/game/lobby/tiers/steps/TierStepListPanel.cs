/*
 * Shows the steps of one grade as rows, with a frame about the premium pass beneath them. init
 * stores the streamer, grade and callback, writes the pass texts and creates the rows; it must run
 * before the panel is shown or updated. After that, redraw_rows refreshes in place and update_list
 * also scrolls to the player's position. Taps on the rows' rewards go out through the callback.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI.ZKTier;

/// <summary>The steps of one grade, the highest on top, and what opens its premium track.</summary>
public sealed class TierStepListPanel : Component
{
    /// <summary>
    /// In the order of the table, with a hidden row at the end. Once init has run it is never
    /// empty, which the [^1] lookups depend on.
    /// </summary>
    private readonly List<TierStepRewardListItem> _list_item_tier_step_reward = [];
    private readonly Table _grid = Column().Packed(Align.End).Pad(top: 12);
    private readonly Label _label_premium_item_title = Line().In(Tone.Gold.Dark), _label_premium_item_desc = Note();
    private readonly Widget _obj_contents_panel, _obj_premium_frame;
    private readonly ScrollView _scrollview;
    private int _selected_vtuber_id = -1, _tier_grade_id;
    private Action<Mission_Slot_type, int>? _callback_req_reward;

    public TierStepListPanel()
    {
        _obj_premium_frame = Row(12,
                Icon(Icons.Crown, 60).Holding(EdgedIcon(Icons.Lock, 34).At(Anchor.BottomRight, -6, -4)),
                Column(_label_premium_item_title.Left(), _label_premium_item_desc.Left()).Grow())
            .OnCard(Tone.Gold, 10);
        _obj_contents_panel =
            Column(_scrollview = Scrolling(_grid), Stack(_obj_premium_frame.Named("pass")).Pad(Gap, 4));
        AttachTo(Stack(_obj_contents_panel.Hidden()));
    }

    public void init(int vtuber_id, int grade, Action<Mission_Slot_type, int>? callback)
    {
        (_selected_vtuber_id, _tier_grade_id, _callback_req_reward) = (vtuber_id, grade, callback);
        init_panel();
    }

    /// <summary>
    /// Rows are redrawn before scrolling.
    /// </summary>
    public void update_list()
    {
        redraw_rows();
        reposition_list_item();
    }

    /// <summary>Redraws the rows where they are, leaving the list where the player scrolled it.</summary>
    public void redraw_rows()
    {
        set_premium_panel();
        _list_item_tier_step_reward.ForEach(row => row.update_ui());
    }

    public void update_panel() => update_list();

    /// <summary>
    /// A hidden panel may be out of date, so showing it refreshes the rows and scrolls to the next
    /// step.
    /// </summary>
    public void set_visible(bool visible)
    {
        _obj_contents_panel.IsShown = visible;
        if (visible)
            update_list();
    }

    protected override void OnDestroy() => (_selected_vtuber_id, _tier_grade_id, _callback_req_reward) = (-1, 0, null);

    private void init_panel()
    {
        // Without a pass for this grade, both texts are left unset.
        if (ResourceManager.instance.get_tier_reward_premimum_data(_tier_grade_id) is { } pass)
        {
            _label_premium_item_title.Text = GameText(pass.Premium);
            _label_premium_item_desc.Text = GameText(pass.Desc);
        }

        set_premium_panel();
        init_list();
    }

    /// <summary>
    /// The frame shows as long as the streamer has no premium track for this grade.
    /// </summary>
    private void set_premium_panel() =>
        _obj_premium_frame.IsShown = TierTracks.Of(_selected_vtuber_id).Premium(_tier_grade_id) is null;

    /// <summary>
    /// The normal track decides which rows exist; each row finds its own premium partner.
    /// </summary>
    private void init_list()
    {
        var steps = ResourceManager.instance.get_tier_reward_data(Tier_reward_grade.Normal, _tier_grade_id);
        foreach (var (number, step) in steps.Index())
            AddRow(number, step.Id, _callback_req_reward);
        // Step 0 and no callback make an end row that can't claim. It gives the lowest step a row
        // below it to scroll to.
        AddRow(steps.Count + 1, 0, null);
        _list_item_tier_step_reward[^1].set_visible(false);

        void AddRow(int number, int step, Action<Mission_Slot_type, int>? callback) => _list_item_tier_step_reward.Add(
            TierStepRewardListItem.create(number, _selected_vtuber_id, step, _scrollview, _grid, callback));
    }

    /// <summary>Puts the row below the next step at the foot of the view, so that the way ahead shows above.</summary>
    private void reposition_list_item()
    {
        var next = TierTracks.Of(_selected_vtuber_id).Normal?.current_value;
        // The row after the next step in the list is taken as the one below, which relies on steps
        // coming highest first. With rows 13, 12, 11 and the end row, a next step of 12 gives row
        // 11, and 11 gives the end row. If the next step is in another grade, or there is no
        // normal track, the end row is used as well.
        var below = _list_item_tier_step_reward.SkipWhile(row => row.StepId != next).ElementAtOrDefault(1)
            ?? _list_item_tier_step_reward[^1];
        _scrollview.SpringTo(_scrollview.OffsetOf(below.Box, along: 1));
    }
}
