/*
 * Builds the request packets of the lobby protocol and hands them to the connection. Apart from
 * the heartbeat, the senders go through Send, which passes the packet to SendOwing, and the answer
 * is later settled by on_event_receive and raised through the routes. A true result says only that
 * the packet was handed over; whether the server agreed comes with the answer's error. On false
 * there is no answer to wait for, and request_matching, for one, then reports Socket_disconnected
 * at once. After Dispose the link is gone.
 */
using ZKNet.Package;
using static GlobalDefine;

namespace ZKNet;

// Each answers whether its packet was handed to a link. A screen waits for the answer through a LobbyRequest.
public sealed partial class ZKLobbySocketDelivery
{
    /// <summary>
    /// Goes straight to sendData instead of Send, so a heartbeat does not pass through SendOwing as
    /// the requests do. The caller makes the packet and chooses the interval.
    /// </summary>
    public bool sendHeartBeatCheck(HeartBeat_Check check) => sendData(_socketClient, check);

    // The session and the account.
    public bool send_version_req() => Send(new Version_Req());
    public bool send_login_req(LoginPlatform platformType, string platform_id) =>
        Send(new Login_Req(platformType, platform_id));
    public bool send_user_name_req(InputNameType req_type, string user_name) =>
        Send(new UserName_Req(req_type, user_name));
    public bool send_account_link_req(LoginPlatform loginPlatform, string platform_id) =>
        Send(new Account_Link_Req(loginPlatform, platform_id));
    /// <summary>
    /// The answer brings a name and no player, whereas the answer to an account link brings the
    /// player.
    /// </summary>
    public bool send_account_valid_check_req(LoginPlatform loginPlatform, string platform_id) =>
        Send(new Account_Valid_Check_Req(loginPlatform, platform_id));
    public bool send_review_popup_req(Induce_review_state state, LoginPlatform platform_type) =>
        Send(new Review_Popup_Req(state, platform_type));
    public bool send_created_character(int selected_vtuber_id) => Send(new CreateCharacter_Req(selected_vtuber_id));
    public bool send_sync_character(int selected_vtuber_id) => Send(new SyncCharacter_Req(selected_vtuber_id));
    /// <summary>
    /// The answer carries only an error and the time, so no player comes back to refresh the screen
    /// with.
    /// </summary>
    public bool send_character_logout_req(int selected_character_id) =>
        Send(new Character_Logout_Req(selected_character_id));
    public bool send_character_login_reward_bonus_req(int selected_vtuber_id) =>
        Send(new Character_Login_Reward_Bonus_Req(selected_vtuber_id));
    /// <summary>
    /// One request carries both the lobby state and the in-game progress, so a caller that moves
    /// one of them on has to supply the current value of the other too.
    /// </summary>
    public bool send_tutorial_update_req(
        int selected_vtuber_id, Tutorial_state lobby_tutorial_state, long ingame_tutorial) =>
        Send(new Tutorial_Update_Req(selected_vtuber_id, lobby_tutorial_state, ingame_tutorial));
    public bool send_tutorial_complete_req(int selected_vtuber_id) =>
        Send(new Tutorial_Complete_Req(selected_vtuber_id));
    public bool send_app_quest_update_req(int selected_vtuber_id, long app_quest) =>
        Send(new App_Quest_Update_Req(selected_vtuber_id, app_quest));

    // Growth.
    public bool send_training_req(int selected_vtuber_id, Status_type status_type) =>
        Send(new Training_Req(selected_vtuber_id, status_type));
    public bool send_training_complete_req(int selected_vtuber_id, Status_type status_type) =>
        Send(new Training_Complete_Req(selected_vtuber_id, status_type));
    /// <summary>
    /// As with the other like requests, the answer brings the vtuber infos and their next update
    /// and reset times besides the player. The remaining growth answers bring the player alone.
    /// </summary>
    public bool send_training_like_req(int selected_vtuber_id, Status_type status_type, Check_like check_like) =>
        Send(new Training_Like_Req(selected_vtuber_id, status_type, check_like));
    public bool send_pitching_skill_step_up_req(int selected_vtuber_id) =>
        Send(new PitchingSkill_StepUp_Req(selected_vtuber_id));
    public bool send_pitch_like_req(int selected_vtuber_id, Pitch_type pitch_type, Check_like check_like) =>
        Send(new Pitch_Like_Req(selected_vtuber_id, pitch_type, check_like));
    public bool send_dress_wear_req(int selected_vtuber_id, int dress_unique_id) =>
        Send(new Dress_Wear_Req(selected_vtuber_id, dress_unique_id));
    public bool send_dress_upgrade_req(int selected_vtuber_id, int dress_unique_id) =>
        Send(new Dress_Upgrade_Req(selected_vtuber_id, dress_unique_id));
    public bool send_dress_like_req(int selected_vtuber_id, int dress_unique_id, Check_like check_like) =>
        Send(new Dress_Like_Req(selected_vtuber_id, dress_unique_id, check_like));
    public bool send_bat_equip_req(int selected_vtuber_id, int bat_unique_id) =>
        Send(new Bat_Equip_Req(selected_vtuber_id, bat_unique_id));
    public bool send_bat_upgrade_req(int selected_vtuber_id, int bat_unique_id) =>
        Send(new Bat_Upgrade_Req(selected_vtuber_id, bat_unique_id));
    public bool send_bat_like_req(int selected_vtuber_id, int bat_unique_id, Check_like check_like) =>
        Send(new Bat_Like_Req(selected_vtuber_id, bat_unique_id, check_like));

    // The shop, missions and mail.
    public bool send_purchase_shop_item_req(
        int selected_character_id, Shop_type shop_type, short slot_id, short item_id, Price_type price_type) =>
        Send(new Purchase_Shop_Item_Req(selected_character_id, shop_type, slot_id, item_id, price_type));
    public bool send_shop_reset_req(int selected_character_id) => Send(new Shop_Reset_Req(selected_character_id));
    /// <summary>
    /// The packet takes the mission before the slot type, the reverse of this method's own
    /// parameters.
    /// </summary>
    public bool send_mission_reward_req(int selected_character_id, Mission_Slot_type slot_type, int mission_id) =>
        Send(new Mission_Reward_Req(selected_character_id, mission_id, slot_type));
    /// <summary>
    /// The arguments are named because the packet takes two ints with the mission first. Passed by
    /// position in this method's order, the two ids would change places and still compile.
    /// </summary>
    public bool send_daily_mission_reward_req(int selected_character_id, int mission_id) =>
        Send(new DailyMission_Reward_Req(mission: mission_id, vtuber: selected_character_id));
    public bool send_mission_reset_req(int selected_character_id, int mission_id) =>
        Send(new Mission_Reset_Req(selected_character_id, mission_id));
    public bool send_post_info_req(int selected_character_id) => Send(new PostInfo_Req(selected_character_id));
    public bool send_post_reward_req(int selected_character_id, long post_id) =>
        Send(new Post_Reward_Req(selected_character_id, post_id));

    // Rankings.
    public bool send_user_ranking_req(int selected_vtuber_id, int ranking_count) =>
        Send(new UserRanking_Req(selected_vtuber_id, ranking_count));
    public bool send_ranker_cheer_up_req(int selected_vtuber_id) => Send(new RankerCheerUp_Req(selected_vtuber_id));
    /// <summary>
    /// Needs no character, and its answer has no player: it brings the vtuber infos with their next
    /// update and reset times.
    /// </summary>
    public bool send_vtuber_info_req() => Send(new VTuberInfo_Req());

    // Matching.
    public bool sendMatchingRequest(int account_id, int selected_character_id, IReadOnlyList<int> item_list) =>
        Send(new MatchingRequest_Req(account_id, selected_character_id, item_list));
}
