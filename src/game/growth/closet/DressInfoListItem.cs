/*
 * Shows one level of a dress: its picture, its bonuses and a line of reaction buttons. create
 * makes the row and fills it through update_list_item, which can be called again for another
 * level. A tap on a reaction comes back to on_reaction_tooltip_btn, which shows the tooltip for
 * that motion.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One level of a dress: its bonuses, and which of the dress's motions it has.</summary>
public sealed class DressInfoListItem : EquipmentLevelRow
{
    private readonly Sprite _sprite_thumbnail = Image();
    private readonly Tooltips _tooltips = new();
    private readonly ReactionButtons _reactions;

    public DressInfoListItem() : base(BonusTable.Across(BonusTable.DressStats, 33)) => Frame(
        Bust(_sprite_thumbnail),
        Bonuses,
        Row(
            Note(GameText(ZKTextId.ADD_MOTION)).Left().Pad(left: 16).Grow(),
            _reactions = new ReactionButtons(48, 10, on_reaction_tooltip_btn)).With(_tooltips));

    public static DressInfoListItem create(
        int list_num, int selected_vtuber_id, int dress_unique_id, int level, ScrollView horizontal,
        ScrollView vertical, Node parent)
    {
        var row = Create<DressInfoListItem>(JexGlobal.PREFAB_LISTITEM_DRESS_INFO, $"{list_num}_{level}",
            selected_vtuber_id, horizontal, vertical, parent);
        row.update_list_item(dress_unique_id, level);
        return row;
    }

    public void update_list_item(int dress_unique_id, int level)
    {
        // Comes before the level check, so a tooltip opened for the old content goes away even
        // when the new level has no table row.
        _tooltips.Hide();
        var dress = new Dress(_selected_vtuber_id, dress_unique_id);
        if (dress.At(level) is not { } row)
            return;

        dress.ShowOn(_sprite_thumbnail);
        // For a dress that is not owned the first level passed is null, while dress.Row falls back
        // to the row of level 1.
        ShowLevel(row, dress.Entry?.level, dress.Row);
        _reactions.Show(row);
        // Takes the rows of the whole dress, since this level's row alone cannot tell at which
        // level a missing motion opens.
        _reactions.TellWhenTheyOpen(level, Items.get_dress_infos(dress_unique_id));
    }

    public void on_reaction_tooltip_btn(Motion_type motion_type) => _tooltips.Show(_reactions.TooltipOf(motion_type));
}
