/*
 * Builds the row that shows one level of a bat. create makes the row and fills it through
 * update_list_item, which can be called again to turn the same row into another bat or level.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>One level of a bat.</summary>
public sealed class BatInfoListItem : EquipmentLevelRow
{
    private readonly Sprite _sprite_icon = Icon(128);

    public BatInfoListItem() : base(BonusTable.Across(BonusTable.BatStats, 47)) =>
        Frame(_sprite_icon.At(Anchor.Top, y: 6), Bonuses);

    public static BatInfoListItem create(
        int list_num, int selected_vtuber_id, int bat_unique_id, int level, ScrollView horizontal, ScrollView vertical,
        Node parent)
    {
        var row = Create<BatInfoListItem>(JexGlobal.PREFAB_LISTITEM_BAT_INFO, $"{list_num}_{bat_unique_id}_{level}",
            selected_vtuber_id, horizontal, vertical, parent);
        row.update_list_item(bat_unique_id, level);
        return row;
    }

    public void update_list_item(int bat_unique_id, int level)
    {
        var bat = new Bat(_selected_vtuber_id, bat_unique_id);
        // A level that the table lacks ends the update here, so the row keeps the picture and
        // numbers it had before.
        if (bat.At(level) is not { } row)
            return;

        bat.ShowOn(_sprite_icon);
        ShowLevel(row, bat.Entry?.level, bat.Row);
    }
}
