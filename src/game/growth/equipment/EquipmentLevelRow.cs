using ZKGame;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>One level of a dress or a bat, with its bonuses.</summary>
public abstract class EquipmentLevelRow(BonusTable bonuses) : LevelRow
{
    public enum Item_state { None, Current, Next, Next_lock }

    public Item_state State { get; private set; }

    protected BonusTable Bonuses => bonuses;

    /// <param name="ownLevel">Null when the player has no entry for the item.</param>
    /// <param name="current">The level that gains are marked against.</param>
    protected void ShowLevel(EquipmentRow row, int? ownLevel, EquipmentRow? current)
    {
        var level = ZKTableUtil.get_level_to_id(row.Id);
        set_item_state(row, ownLevel);
        _label_level.Text = GrowthItems.LevelText(level);
        bonuses.Show(row, current);
        if (State == Item_state.Next_lock)
            ShowLock($"{GameText(row.Name)} {_label_level.Text}", row);
        else
            ShowFrame(State == Item_state.Current);
    }

    /// <summary>A level of an item that the player has no entry for is always one to come.</summary>
    private void set_item_state(EquipmentRow row, int? ownLevel) => State =
        ZKTableUtil.get_level_to_id(row.Id) == ownLevel ? Item_state.Current
        : ownLevel is not null && LockRules.IsLocked(ZKUserInfoManager.instance.user_info, row) ? Item_state.Next_lock
        : Item_state.Next;
}
