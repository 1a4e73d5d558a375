/*
 * Gives list rows their common ground: creation under a parent node, the link to the scroll view,
 * mission lookup by slot and the progress display. A row calls Frame in its constructor to attach
 * its layout, and its static create goes through Create, which sets the character and scroll view
 * before the row fills itself.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>What the rows of the missions and the mailbox share. Their buttons lie inside and drag with them.</summary>
public abstract class MissionRow : Component
{
    /// <summary>
    /// Exists before the constructor body runs, so Frame can attach it there; Create connects the
    /// scroll view later.
    /// </summary>
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();

    protected int _selected_vtuber_id { get; private set; }

    protected int NextReset =>
        ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id)?.next_daily_shop_reset_time ?? 0;

    public static MissionInfo? InSlot(int vtuber, Mission_Slot_type slot) =>
        ZKUserInfoManager.instance.get_user_character_info(vtuber)?.list_mission
            .Find(mission => mission.mission_slot_type == slot);

    public void set_visible(bool visible) => Node.Widget?.IsShown = visible;

    protected static T Create<T>(string path, string name, int vtuber, ScrollView list, Node parent)
        where T : MissionRow
    {
        // The character is set after Spawn returns, so a row's constructor cannot rely on it.
        var row = Spawn<T>(path, parent).Named(name);
        (row._selected_vtuber_id, row._list_item_drag_scrollview._verticalScrollview) = (vtuber, list);
        return row;
    }

    /// <summary>
    /// The bar is clamped but the text is not: 7 of 5 reads "7 / 5" beside a full bar. A target of
    /// 0 gives an empty bar instead of a division by zero.
    /// </summary>
    protected static void ShowProgress(ProgressBar bar, Label count, int current, int target) =>
        (count.Text, bar.Value) = ($"{current} / {target}", target > 0 ? Math.Clamp((float)current / target, 0, 1) : 0);

    protected static void Claim(Action<Mission_Slot_type, int>? callback, Mission_Slot_type slot, int id)
    {
        PlayEffect(EffectSoundClip.Btn_3);
        callback?.Invoke(slot, id);
    }

    /// <summary>For the layout.</summary>
    protected void Frame(Widget item) => AttachTo(item.With(_list_item_drag_scrollview));
}
