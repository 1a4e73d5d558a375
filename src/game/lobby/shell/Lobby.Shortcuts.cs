/*
 * Takes the player from a locked level to the place where its requirement can be met. When the
 * lock depends on another VTuber, the player goes to her lobby or to the selection scene.
 * Otherwise the matching panel is set up and its tab selected.
 */
using ZKGame;
using ZKIngame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

public sealed partial class Lobby
{
    /// <summary>Leads the player to whatever opens a locked level.</summary>
    /// <param name="lock_target">The VTuber whose progress counts.</param>
    /// <param name="lock_type_target">The item id of the level that she must reach.</param>
    public void go_lock_target(int lock_target, Lock_type lock_type, int lock_type_target)
    {
        if (lock_target != _selected_vtuber_id)
        {
            // Without character info for her there is no lobby to open, so the player goes to the
            // selection scene.
            if (ZKUserInfoManager.instance.get_user_character_info(lock_target) is null)
                GoToSelect();
            else
                SceneMgr.instance.addSubScene(new GoLobbyLoadInfo(new(lock_target)));
            return;
        }

        // A lock type without a case here leaves the lobby as it is.
        switch (lock_type)
        {
            case Lock_type.PitchingSkill:
                // The panel is set before the tab is selected, so its list is already chosen when
                // the tab change calls update_panel.
                _training.set_panel(Training.ListItemType.Pitching_skill, 0);
                SelectTab(LobbyBottomTabId.Training);
                break;
            case Lock_type.Training:
                _training.set_panel(
                    Training.ListItemType.Training_status_item, ZKTableUtil.get_unique_id(lock_type_target));
                SelectTab(LobbyBottomTabId.Training);
                break;
            case Lock_type.Dress:
                _closet.set_panel(Closet.ListItemType.Dress_type, ZKTableUtil.get_unique_id(lock_type_target));
                SelectTab(LobbyBottomTabId.Closet);
                break;
            case Lock_type.Bat:
                _bat_cache.set_panel(BatCache.ListItemType.Bat_type, ZKTableUtil.get_unique_id(lock_type_target));
                SelectTab(LobbyBottomTabId.Bat_cache);
                break;
        }
    }
}
