/*
 * Declares the signatures of the lobby socket's events, which the class's static event properties
 * take as type arguments. Each Ack type starts with the error and current_time, followed by what
 * that answer brings. Many signatures are identical yet remain separate types, so one method can
 * fit several of them, but a delegate object of one type can't be assigned to another. Handlers
 * bind by position, so reordering parameters of the same type compiles and still mixes up their
 * values.
 */
using ZKIngame.IngameInfo;
using ZKNet.Package;
using ZKNet.RankingData;
using ZKNet.VTuberData;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;

namespace ZKNet;

// What each event passes. The records are new on every raise, so a handler may keep them.
public sealed partial class ZKLobbySocketDelivery
{
    // The session and the account.
    public delegate void EventVersionAck(
        Request_Error error, int current_time, int force_version, int induce_version, string test_url);
    /// <summary>
    /// The two times come before the user here, but after it in the like acks, so one handler can't
    /// serve both.
    /// </summary>
    public delegate void EventLoginAck(
        Request_Error error, int current_time, string guest_id, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, UserInfo user_info, List<VTuberInfo> vtuber_info);
    public delegate void EventServerErrorNoti(Request_Error error, int current_time);
    public delegate void EventCharacterLogoutAck(Request_Error error, int current_time);
    public delegate void EventUserNameAck(Request_Error error, int current_time, UserInfo_base user_info);
    public delegate void EventAccountValidCheckAck(Request_Error error, int current_time, string name);
    public delegate void EventReviewPopupAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, string review_link_url);
    /// <summary>
    /// Four ints follow current_time, and swapping two of them here would go unnoticed by the
    /// compiler. Note that current_logout_time comes before pre_logout_time.
    /// </summary>
    public delegate void EventSyncCharacterAck(
        Request_Error error, int current_time, int minus_subscriber, int gold_sponsor, int current_logout_time,
        int pre_logout_time, UserInfo_vtuber user_info);
    public delegate void EventSyncCharacterNoti(Request_Error error, int current_time, UserInfo_vtuber user_info);
    /// <summary>
    /// onCharacterLoginRewardBonusAck is declared with this type as well, so a new parameter here
    /// changes the handlers of both events.
    /// </summary>
    public delegate void EventAccountLinkAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventCreateCharacterAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventTutorialUpdateAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventTutorialCompleteAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventAppQuestUpdateAck(Request_Error error, int current_time, UserInfo_vtuber user_info);

    // Growth.
    public delegate void EventTrainingAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    /// <summary>
    /// Same parameters as EventTrainingAck, so a method subscribed to both can't tell from its
    /// arguments which one was raised.
    /// </summary>
    public delegate void EventTrainingCompleteAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventPitchingSkillStepUpAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventDressWearAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventDressUpgradeAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventBatEquipAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventBatUpgradeAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    /// <summary>
    /// This and the three types below share one parameter list: the user, then the two times, then
    /// the VTuber list. Change them together if one method is to go on serving all four.
    /// </summary>
    public delegate void EventonTrainingLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, List<VTuberInfo> vtuber_info);
    public delegate void EventPitchLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, List<VTuberInfo> vtuber_info);
    public delegate void EventDressLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, List<VTuberInfo> vtuber_info);
    public delegate void EventBatLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, List<VTuberInfo> vtuber_info);

    // The shop, missions and mail.
    public delegate void EventShopResetAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventMissionResetAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventPostInfoAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    public delegate void EventMissionRewardAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, RewardInfo reward_info);
    public delegate void EventDailyMissionRewardAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, RewardInfo reward_info);
    public delegate void EventPurchaseShopItemAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, ShopInfo purchased_shop_info,
        RewardInfo reward_info);
    /// <summary>
    /// The reward comes before the user here, the reverse of the mission rewards, and post_id says
    /// which post it belongs to.
    /// </summary>
    public delegate void EventPostRewardAck(
        Request_Error error, int current_time, long post_id, RewardInfo reward_info, UserInfo_vtuber user_info);

    // Rankings.
    public delegate void EventRankerCheerUpAck(Request_Error error, int current_time, UserInfo_vtuber user_info);
    /// <summary>
    /// The user's own rank and the total count travel apart from the list, so a handler need not
    /// search or count it.
    /// </summary>
    public delegate void EventUserRankingAck(
        Request_Error error, int current_time, int next_update_time, int next_reset_time, RankInfo user_ranking_info,
        List<RankInfo> user_ranking_list, int ranking_total_user_count);
    public delegate void EventVTuberInfoAck(
        Request_Error error, int current_time, int next_update_time, int next_reset_time, List<VTuberInfo> vtuber_info);
    /// <summary>
    /// No error comes with this one. Both lists have the same type, so only position tells the
    /// current ranking from the previous one.
    /// </summary>
    public delegate void EventVTuberRankNotify(
        int current_time, int next_update_time, int next_reset_time, List<_VTuberInfo_Base> vtuber_info,
        List<_VTuberInfo_Base> previous_vtuver_ranking_list);

    // Matching.
    public delegate void EventMatchingRequestAck(Request_Error error, int current_time);
    /// <summary>
    /// infos can be null, so a handler has to check it before reading the players. The ushort
    /// covers the whole range of ports, 0 to 65535.
    /// </summary>
    public delegate void EventMatchingStateNotify(
        Request_Error error, int current_time, string match_server_ip, ushort match_server_port, long room_no,
        GlobalDefine.MatchingState state, PlayUserInfo[]? infos);
    /// <summary>
    /// Passes one record in place of separate values, so a new field there leaves the handlers'
    /// signature alone.
    /// </summary>
    public delegate void EventMatchingStateReconnectNotify(MatchingState_Reconnect_Notify notify);
}
