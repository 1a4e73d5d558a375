/*
 * Exposes the lobby socket's events as static properties, each of which names its delegate type
 * and returns by reference the StaticEvent that Declare gives for it. Because of the ref, an
 * assignment through a property changes that storage itself and not a copy, so no setter is
 * needed. Being static, the events can be reached without a delivery object at hand. A new event
 * takes a delegate type and a property of this same form.
 */
namespace ZKNet;

public sealed partial class ZKLobbySocketDelivery
{
    // The session and the account.
    public static ref StaticEvent<EventVersionAck> onVersionAck => ref Declare<EventVersionAck>();
    public static ref StaticEvent<EventLoginAck> onLoginAck => ref Declare<EventLoginAck>();
    /// <summary>
    /// Passes only the error and the time, so a handler gets no user record to refresh from.
    /// </summary>
    public static ref StaticEvent<EventServerErrorNoti> onServerErrorNoti => ref Declare<EventServerErrorNoti>();
    public static ref StaticEvent<EventCharacterLogoutAck> onCharacterLogoutAck =>
        ref Declare<EventCharacterLogoutAck>();
    /// <summary>
    /// Its handler gets a UserInfo_base, where onSyncCharacterNoti passes a UserInfo_vtuber.
    /// </summary>
    public static ref StaticEvent<EventUserNameAck> onUserNameAck => ref Declare<EventUserNameAck>();
    public static ref StaticEvent<EventAccountValidCheckAck> onAccountValidCheckAck =>
        ref Declare<EventAccountValidCheckAck>();
    public static ref StaticEvent<EventReviewPopupAck> onReviewPopupAck => ref Declare<EventReviewPopupAck>();
    /// <summary>
    /// Passes four ints, on subscribers, gold and logout times, that the Noti below lacks, so the
    /// two need separate handlers.
    /// </summary>
    public static ref StaticEvent<EventSyncCharacterAck> onSyncCharacterAck => ref Declare<EventSyncCharacterAck>();
    public static ref StaticEvent<EventSyncCharacterNoti> onSyncCharacterNoti => ref Declare<EventSyncCharacterNoti>();
    public static ref StaticEvent<EventAccountLinkAck> onAccountLinkAck => ref Declare<EventAccountLinkAck>();
    public static ref StaticEvent<EventCreateCharacterAck> onCreateCharacterAck =>
        ref Declare<EventCreateCharacterAck>();
    /// <summary>
    /// Borrows EventAccountLinkAck, so a method that fits onAccountLinkAck fits here too. The
    /// arguments don't tell the two events apart; only the subscription does.
    /// </summary>
    public static ref StaticEvent<EventAccountLinkAck> onCharacterLoginRewardBonusAck =>
        ref Declare<EventAccountLinkAck>();
    public static ref StaticEvent<EventTutorialUpdateAck> onTutorialUpdateAck => ref Declare<EventTutorialUpdateAck>();
    public static ref StaticEvent<EventTutorialCompleteAck> onTutorialCompleteAck =>
        ref Declare<EventTutorialCompleteAck>();
    public static ref StaticEvent<EventAppQuestUpdateAck> onAppQuestUpdateAck => ref Declare<EventAppQuestUpdateAck>();

    // Growth.
    public static ref StaticEvent<EventTrainingAck> onTrainingAck => ref Declare<EventTrainingAck>();
    public static ref StaticEvent<EventTrainingCompleteAck> onTrainingCompleteAck =>
        ref Declare<EventTrainingCompleteAck>();
    public static ref StaticEvent<EventPitchingSkillStepUpAck> onPitchingSkillStepUpAck =>
        ref Declare<EventPitchingSkillStepUpAck>();
    public static ref StaticEvent<EventDressWearAck> onDressWearAck => ref Declare<EventDressWearAck>();
    public static ref StaticEvent<EventDressUpgradeAck> onDressUpgradeAck => ref Declare<EventDressUpgradeAck>();
    public static ref StaticEvent<EventBatEquipAck> onBatEquipAck => ref Declare<EventBatEquipAck>();
    public static ref StaticEvent<EventBatUpgradeAck> onBatUpgradeAck => ref Declare<EventBatUpgradeAck>();
    /// <summary>
    /// The four like events bring a VTuber list along with the user, so a handler has both a list
    /// and a record to take over.
    /// </summary>
    public static ref StaticEvent<EventonTrainingLikeAck> onTrainingLikeAck => ref Declare<EventonTrainingLikeAck>();
    public static ref StaticEvent<EventPitchLikeAck> onPitchLikeAck => ref Declare<EventPitchLikeAck>();
    public static ref StaticEvent<EventDressLikeAck> onDressLikeAck => ref Declare<EventDressLikeAck>();
    public static ref StaticEvent<EventBatLikeAck> onBatLikeAck => ref Declare<EventBatLikeAck>();

    // The shop, missions and mail.
    public static ref StaticEvent<EventShopResetAck> onShopResetAck => ref Declare<EventShopResetAck>();
    public static ref StaticEvent<EventMissionResetAck> onMissionResetAck => ref Declare<EventMissionResetAck>();
    public static ref StaticEvent<EventPostInfoAck> onPostInfoAck => ref Declare<EventPostInfoAck>();
    public static ref StaticEvent<EventMissionRewardAck> onMissionRewardAck => ref Declare<EventMissionRewardAck>();
    public static ref StaticEvent<EventDailyMissionRewardAck> onDailyMissionRewardAck =>
        ref Declare<EventDailyMissionRewardAck>();
    /// <summary>
    /// Passes the bought ShopInfo between the user and the reward, so a handler of the mission
    /// rewards doesn't fit here.
    /// </summary>
    public static ref StaticEvent<EventPurchaseShopItemAck> onPurchaseShopItemAck =>
        ref Declare<EventPurchaseShopItemAck>();
    public static ref StaticEvent<EventPostRewardAck> onPostRewardAck => ref Declare<EventPostRewardAck>();

    // Rankings.
    public static ref StaticEvent<EventRankerCheerUpAck> onRankerCheerUpAck => ref Declare<EventRankerCheerUpAck>();
    public static ref StaticEvent<EventUserRankingAck> onUserRankingAck => ref Declare<EventUserRankingAck>();
    /// <summary>
    /// The ack can report an error and lists VTuberInfo. The notify below has no error and brings
    /// two lists of _VTuberInfo_Base, so following both takes two handlers.
    /// </summary>
    public static ref StaticEvent<EventVTuberInfoAck> onVTuberInfoAck => ref Declare<EventVTuberInfoAck>();
    public static ref StaticEvent<EventVTuberRankNotify> onVTuberRankNotify => ref Declare<EventVTuberRankNotify>();

    // Matching.
    public static ref StaticEvent<EventMatchingRequestAck> onMatchingRequestAck =>
        ref Declare<EventMatchingRequestAck>();
    /// <summary>
    /// Matching news can come by two events: this one with separate values and a nullable player
    /// array, the reconnect one with a single record. A listener to only one of them misses the
    /// other.
    /// </summary>
    public static ref StaticEvent<EventMatchingStateNotify> onMatchingStateNotify =>
        ref Declare<EventMatchingStateNotify>();
    public static ref StaticEvent<EventMatchingStateReconnectNotify> onMatchingStateReconnectNotify =>
        ref Declare<EventMatchingStateReconnectNotify>();
}
