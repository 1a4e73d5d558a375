/*
 * Ties lobby packets to the static events that announce them, one route for each packet type
 * listed. The dispatcher's on_event_receive decodes a packet through Routes, settles the request
 * that was owed an answer, and only then raises the event, so a request is settled before the
 * handlers run. A packet that decodes to null settles its request as Data_Error and raises
 * nothing. A new kind of answer needs a route here as well as its event, and the route has to pass
 * its values in the order of that event's delegate.
 */
using ZKNet.Package;
using ZKNet.ZKUserData;

namespace ZKNet;

// Which event each packet raises. An answer with an error is raised like any other.
public sealed partial class ZKLobbySocketDelivery
{
    /// <summary>
    /// The table is static and shared by the dispatchers, so a route may use only its packet and
    /// static members, never a connection. Values go by position, and the order is not uniform:
    /// Mission_Reward_Ack gives the player and then the reward, while Post_Reward_Ack gives the
    /// index, the reward and then the player. When an event has no handlers, the ?. skips the whole
    /// call, so nothing is unpacked for it. VTuber_Rank_Notify passes no error, and
    /// MatchingState_Reconnect_Notify hands over the packet itself, which
    /// MatchingManager.match_reconnect reads later.
    /// </summary>
    private static readonly RouteTable Routes = new(
        // The session and the account.
        On<Version_Ack>(p => onVersionAck.Handlers?.Invoke(
            p.error, p.current_time, p.google_force_version, p.google_induce_version, p.ios_test_url)),
        On<Login_Ack>(p => onLoginAck.Handlers?.Invoke(
            p.error, p.current_time, p.phone_key, p.next_vtuber_update_time, p.next_vtuber_reset_time,
            p.user_info.Unpack(), p.get_vtuber_infos())),
        On<ServerError_Noti>(p => onServerErrorNoti.Handlers?.Invoke(p.error, p.current_time)),
        On<Character_Logout_Ack>(p => onCharacterLogoutAck.Handlers?.Invoke(p.error, p.current_time)),
        On<UserName_Ack>(p => onUserNameAck.Handlers?.Invoke(p.error, p.current_time, p.user_info_base.Unpack())),
        On<Account_Valid_Check_Ack>(p => onAccountValidCheckAck.Handlers?.Invoke(p.error, p.current_time, p.name)),
        On<Review_Popup_Ack>(p => onReviewPopupAck.Handlers?.Invoke(p.error, p.current_time, Player(p), p.url)),
        On<SyncCharacter_Ack>(p => onSyncCharacterAck.Handlers?.Invoke(
            p.error, p.current_time, p.minus_subscriber, p.gold_sponsor, p.current_logout_time, p.pre_logout_time,
            Player(p))),
        On<SyncCharacter_Noti>(p => onSyncCharacterNoti.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Account_Link_Ack>(p => onAccountLinkAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<CreateCharacter_Ack>(p => onCreateCharacterAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Character_Login_Reward_Bonus_Ack>(p => onCharacterLoginRewardBonusAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p))),
        On<Tutorial_Update_Ack>(p => onTutorialUpdateAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Tutorial_Complete_Ack>(p => onTutorialCompleteAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<App_Quest_Update_Ack>(p => onAppQuestUpdateAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),

        // Growth.
        On<Training_Ack>(p => onTrainingAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Training_Complete_Ack>(p => onTrainingCompleteAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<PitchingSkill_StepUp_Ack>(p => onPitchingSkillStepUpAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p))),
        On<Dress_Wear_Ack>(p => onDressWearAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Dress_Upgrade_Ack>(p => onDressUpgradeAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Bat_Equip_Ack>(p => onBatEquipAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Bat_Upgrade_Ack>(p => onBatUpgradeAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Training_Like_Ack>(p => onTrainingLikeAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.next_vtuber_update_time, p.next_vtuber_reset_time,
            p.get_vtuber_infos())),
        On<Pitch_Like_Ack>(p => onPitchLikeAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.next_vtuber_update_time, p.next_vtuber_reset_time,
            p.get_vtuber_infos())),
        On<Dress_Like_Ack>(p => onDressLikeAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.next_vtuber_update_time, p.next_vtuber_reset_time,
            p.get_vtuber_infos())),
        On<Bat_Like_Ack>(p => onBatLikeAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.next_vtuber_update_time, p.next_vtuber_reset_time,
            p.get_vtuber_infos())),

        // The shop, missions and mail.
        On<Shop_Reset_Ack>(p => onShopResetAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Mission_Reset_Ack>(p => onMissionResetAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<PostInfo_Ack>(p => onPostInfoAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<Mission_Reward_Ack>(p => onMissionRewardAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.reward_info.Unpack())),
        On<DailyMission_Reward_Ack>(p => onDailyMissionRewardAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p.reward_info.Unpack())),
        On<Purchase_Shop_Item_Ack>(p => onPurchaseShopItemAck.Handlers?.Invoke(
            p.error, p.current_time, Player(p), p._shop_info.Unpack(), p._reward_info.Unpack())),
        On<Post_Reward_Ack>(p => onPostRewardAck.Handlers?.Invoke(
            p.error, p.current_time, p.unique_index, p.reward_info.Unpack(), Player(p))),

        // Rankings.
        On<RankerCheerUp_Ack>(p => onRankerCheerUpAck.Handlers?.Invoke(p.error, p.current_time, Player(p))),
        On<UserRanking_Ack>(p => onUserRankingAck.Handlers?.Invoke(
            p.error, p.current_time, p.next_update_time, p.next_reset_time, p.user_ranking_info.Unpack(),
            p.get_user_ranking_list(), p.ranking_total_user_count)),
        On<VTuberInfo_Ack>(p => onVTuberInfoAck.Handlers?.Invoke(
            p.error, p.current_time, p.next_update_time, p.next_reset_time, p.get_vtuber_infos())),
        On<VTuber_Rank_Notify>(p => onVTuberRankNotify.Handlers?.Invoke(
            p.current_time, p._next_update_time, p._next_reset_time, p.get_vtuber_infos(), p.get_pre_vtuber_infos())),

        // Matching.
        On<MatchingRequest_Ack>(p => onMatchingRequestAck.Handlers?.Invoke(p.error, p.current_time)),
        On<MatchingState_Notify>(p => onMatchingStateNotify.Handlers?.Invoke(
            p.error, p.current_time, p.get_room_ip(), p.port, p.room_no, p.state, p.UnpackEntries())),
        On<MatchingState_Reconnect_Notify>(p => onMatchingStateReconnectNotify.Handlers?.Invoke(p)));

    /// <summary>
    /// Works for packets that implement IPlayerAck; Login_Ack unpacks its user_info in its own
    /// route instead. The call stands among the arguments of Invoke, so it runs once for each
    /// raised packet that has handlers, and the handlers of one event are given the same result. It
    /// does not look at the error: the player is unpacked for a refusal just as for a success, and
    /// the error goes to the handler beside it, so a handler can tell the two apart before it uses
    /// the player.
    /// </summary>
    private static UserInfo_vtuber Player(IPlayerAck ack) => ack.user_info.Unpack();
}
