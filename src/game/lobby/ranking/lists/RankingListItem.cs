/*
 * Creates and fills the rows used by both ranking lists and by the rank change scene. Callers use
 * create, which picks a template by rank, spawns it under the parent and hands the data to init.
 * That stores the data and calls init_ui, which writes it to the widgets made by the constructor
 * and lets set_rank show the rank.
 */
using Jex;
using static System.FormattableString;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKRanking;

/// <summary>A row of either ranking. As it stands it is one of the first three, whose medal tells the rank.</summary>
public partial class RankingListItem : Component
{
    private readonly UIDragScrollView_Ex _drag_scrollview = new();
    private readonly Label _label_name, _label_like_count;
    private readonly Sprite _sprite_icon, _sprite_icon_frame;
    private readonly List<Widget> _sprite_buff_frame, _visible_object;
    private readonly List<Sprite> _sprite_buff_icon;
    private readonly List<Label> _label_buff_value;
    private int _vtuber_id, _like_count;
    private string _name = "";
    private List<Buff_type>? _buff_type_list;
    private List<float>? _buff_value_list;

    /// <summary>
    /// Set by init before init_ui runs, so an override of set_rank can rely on it.
    /// </summary>
    protected int _rank { get; private set; }

    public static RankingListItem create(
        int list_num, int vtuber_id, int rank_number, string name, int like_count, List<Buff_type>? buff_type_list,
        List<float>? buff_value_list, ScrollView? scroll_view, Node parent)
    {
        // Ranks 1 to 3 have templates of their own; everything else, including 0 for an unranked
        // player, takes the fourth.
        var template = rank_number switch
        {
            1 => PREFAB_LISTITEM_RANK_1,
            2 => PREFAB_LISTITEM_RANK_2,
            3 => PREFAB_LISTITEM_RANK_3,
            _ => PREFAB_LISTITEM_RANK_4,
        };
        var row = Spawn<RankingListItem>(template, parent).Named($"{list_num}_{vtuber_id}");
        row.init(vtuber_id, rank_number, name, like_count, buff_type_list, buff_value_list, scroll_view);
        return row;
    }

    public void init(
        int vtuber_id, int rank_number, string name, int like_count, List<Buff_type>? buff_type_list,
        List<float>? buff_value_list, ScrollView? scroll_view)
    {
        (_vtuber_id, _rank, _name, _like_count) = (vtuber_id, rank_number, name, like_count);
        (_buff_type_list, _buff_value_list) = (buff_type_list, buff_value_list);
        // Null for a row outside a list, such as the player's own pinned row.
        _drag_scrollview._verticalScrollview = scroll_view;
        init_ui();
    }

    public void init_ui()
    {
        _label_name.Text = _name;
        _label_like_count.Text = Grouped(_like_count);
        _sprite_icon.Show(ATLAS_CHARACTER_ICON, $"{_vtuber_id}");
        _sprite_icon_frame.Show(ATLAS_COMMON, ATLAS_VTUBER_ICON_FRAME_PREFIX + _vtuber_id);
        set_rank();

        // All slots are hidden first, so that filling a row again leaves no buffs from the time
        // before.
        _sprite_buff_frame.ForEach(frame => frame.IsShown = false);
        // Missing lists count as empty, and Zip stops at the shorter one. None is dropped before
        // the slots are numbered, so the shown buffs leave no gap: with None first and one real
        // buff second, the real one lands in slot 0.
        var buffs = (_buff_type_list ?? []).Zip(_buff_value_list ?? []).Where(buff => buff.First != Buff_type.None);
        foreach (var (slot, (type, value)) in buffs.Take(_sprite_buff_frame.Count).Index())
        {
            _sprite_buff_frame[slot].IsShown = true;
            _sprite_buff_icon[slot].Show(ATLAS_COMMON, ZK_BUFF_SPRITE_PREFIX + (int)type);
            // The cast cuts off decimals, so 0.155 shows as 15%.
            _label_buff_value[slot].Text = Invariant($"{(int)(value * 100)}%");
        }

        // Slots fill from the first, so the first tells whether there is any buff at all.
        _buffs.IsShown = _sprite_buff_frame[0].IsShown;
    }

    /// <summary>
    /// Empty because a medal already shows the rank; NormalRankingListItem overrides it to write
    /// figures.
    /// </summary>
    public virtual void set_rank()
    {
    }

    public void set_visible(bool visible) => _visible_object.ForEach(part => part.IsShown = visible);
}
