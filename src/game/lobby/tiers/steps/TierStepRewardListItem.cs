/*
 * Shows one step with its normal and premium rewards and the subscribers leading up to it. create
 * spawns the row and runs init, which finds the premium partner, connects both claim buttons and
 * draws; update_ui redraws later from the tables and the streamer's tracks. A tap goes through
 * Claim to the callback, which gets the slot and the step's id. A row whose step isn't in the
 * tables is a narrow blank and ignores updates.
 */
using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKTier;

/// <summary>One step of the road: its subscribers, the stretch that leads to it, and a reward on either side.</summary>
public sealed partial class TierStepRewardListItem : Component
{
    public const int LISTITEM_HEIGHT = 215;

    private readonly TierStepRewardButton _normal_reward_button = new(Tone.Blue);
    private readonly TierStepRewardButton _premium_reward_button = new(Tone.Gold);
    private readonly Label _label_reward_step_subscriber_count, _label_progress_subscriber_count, _label_tier_name;
    private readonly Widget _item_frame, _obj_progress_thumb, _obj_tier_step, _milestone;
    private readonly ProgressBar _progress_subscriber;
    private readonly Sprite _sprite_tier_icon, _star, _face;
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();
    /// <summary>
    /// The premium id is 0 when the step has no partner on that track.
    /// </summary>
    private int _selected_vtuber_id = -1, _tier_normal_reward_id, _tier_premium_reward_id;
    private Action<Mission_Slot_type, int>? _callback_req_reward;

    /// <summary>
    /// The normal step's id, by which the panel finds the row to scroll to.
    /// </summary>
    internal int StepId => _tier_normal_reward_id;

    internal Widget Box => _item_frame;

    private static ResourceManager Tables => ResourceManager.instance;

    public static TierStepRewardListItem create(
        int list_num, int vtuber_id, int step_id, ScrollView scroll_view, Node parent,
        Action<Mission_Slot_type, int>? callback)
    {
        var row = Spawn<TierStepRewardListItem>(JexGlobal.PREFAB_LISTITEM_TIER_REWARD_INFO, parent);
        row.Named($"{list_num}_{step_id}").init(vtuber_id, step_id, scroll_view, callback);
        return row;
    }

    /// <summary>
    /// Does nothing for the blank end row, so the panel can call it on the whole list.
    /// </summary>
    public void update_ui()
    {
        if (Tables.get_tier_reward_data(_tier_normal_reward_id) is not { } step)
            return;

        var tracks = TierTracks.Of(_selected_vtuber_id);
        set_normal_reward(step, tracks);
        // Without a partner, the premium card keeps the look it had.
        if (Tables.get_tier_reward_data(_tier_premium_reward_id) is { } premium)
            set_premium_reward(premium, tracks);
        _label_reward_step_subscriber_count.Text = Grouped(step.Subscriber);
        _label_progress_subscriber_count.Text = Grouped(tracks.Subscribers);
        // The stretch starts at the step whose id is one lower, or at 0 if there is none. This
        // relies on ids rising by one along the track.
        set_progress(Tables.get_tier_reward_data(step.Id - 1)?.Subscriber ?? 0, step.Subscriber, tracks.Subscribers);
        set_tier_step(step);
    }

    public void update_list() => update_ui();

    /// <summary>
    /// Uses Alpha and leaves IsShown alone, as the panel still scrolls to the Box of a row hidden
    /// this way.
    /// </summary>
    public void set_visible(bool visible) => _item_frame.Alpha = visible ? 1 : 0;

    public void on_normal_reward() => Claim(Mission_Slot_type.Tier, _tier_normal_reward_id);

    public void on_premium_reward() => Claim(Mission_Slot_type.Tier_Primium, _tier_premium_reward_id);

    /// <summary>
    /// With the callback gone, a late tap claims nothing.
    /// </summary>
    protected override void OnDestroy() =>
        (_selected_vtuber_id, _tier_normal_reward_id, _tier_premium_reward_id, _callback_req_reward) = (-1, 0, 0, null);

    private void init(int vtuber_id, int step_id, ScrollView scroll_view, Action<Mission_Slot_type, int>? callback)
    {
        (_selected_vtuber_id, _tier_normal_reward_id) = (vtuber_id, step_id);
        if (Tables.get_tier_reward_data(step_id) is not { } step)
        {
            // A blank row shrinks to a gap and gets neither buttons nor a callback.
            _item_frame.High(Gap);
            return;
        }

        // Partners are matched by equal subscribers: a normal step at 5000 pairs with the first
        // premium step at 5000, whatever its grade.
        _tier_premium_reward_id = Tables.get_tier_reward_data(Tier_reward_grade.Premium)
            .Find(twin => twin.Subscriber == step.Subscriber)?.Id ?? 0;
        _callback_req_reward = callback;
        _list_item_drag_scrollview._verticalScrollview = scroll_view;
        _normal_reward_button.OnClaim($"claim_{step_id}", on_normal_reward);
        _premium_reward_button.OnClaim($"claim_{_tier_premium_reward_id}", on_premium_reward);
        _face.Picture = Portrait.Face(vtuber_id);
        // Last, because it reads the ids set above.
        update_ui();
    }

    private void set_normal_reward(TierRewardData step, TierTracks tracks) =>
        _normal_reward_button.set_reward_type(tracks.StateOf(step), step.PRICE_TYPE, step.Price_Value);

    private void set_premium_reward(TierRewardData step, TierTracks tracks) =>
        _premium_reward_button.set_reward_type(tracks.StateOf(step), step.PRICE_TYPE, step.Price_Value);

    /// <summary>
    /// The row's stretch runs from start to end. From 1000 to 2000 with 1250 subscribers, the gauge
    /// is 250 / 1000 = 0.25 and the marker shifts by 46 * 0.25 = 11.5. From end upwards the gauge
    /// is full.
    /// </summary>
    private void set_progress(int start, int end, int value)
    {
        _progress_subscriber.Value = value >= end ? 1 : (value - start) / (float)(end - start);
        _obj_progress_thumb.Shifted(0, ThumbTravel * _progress_subscriber.Value);
        // The end is left out so that a count right on a milestone has one marker: 1000 belongs to
        // the stretch from 1000 to 2000, not to the one from 0 to 1000.
        _obj_progress_thumb.IsShown = value >= start && value < end;
        PaintMilestone(isReached: value >= end);
    }

    private void set_tier_step(TierRewardData step)
    {
        // A step is a tier's start when the two counts are equal. It then shows the tier's emblem
        // and name in place of the star.
        var tier = Tables.get_tier_info_list().Find(row => row.Tier_Subscriber == step.Subscriber);
        (_obj_tier_step.IsShown, _star.IsShown) = (tier is not null, tier is null);
        if (tier is null)
            return;

        _sprite_tier_icon.ShowEmblem(tier);
        _label_tier_name.Text = GameText(tier.Tier_Name);
    }

    private void Claim(Mission_Slot_type slot, int step)
    {
        PlayEffect(EffectSoundClip.Btn_3);
        // The callback may be null, and then the tap just plays its sound.
        _callback_req_reward?.Invoke(slot, step);
    }
}
