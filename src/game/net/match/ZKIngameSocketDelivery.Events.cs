/*
 * Routes each packet that arrives on the in-game link to a static event that game code can
 * subscribe to. on_event_receive decodes a packet through the route table, settles the request it
 * may answer, then raises it, and the matching lambda hands the event's handlers the packet or
 * selected values from it. The two connection events bypass the table: the dispatcher takes them
 * into instance fields when it is constructed and raises them from the socket client's callbacks.
 */
using ZKNet.IngameInfo;
using ZKNet.Package;

namespace ZKNet;

public sealed partial class ZKIngameSocketDelivery
{
    /// <summary>
    /// Each lambda reads its event property only when a packet is raised, so building this static
    /// table looks up no event. A lambda that ignores its packet drops the header's error too;
    /// on_event_receive has already passed that error to Settle.
    /// </summary>
    private static readonly RouteTable Routes = new(
        On<HeartBeat_Check>(p => onHeartBeatCheck.Handlers?.Invoke(p)),
        On<RoomEnter_Ack>(p => onRoomEnterAck.Handlers?.Invoke(
            p.error, p.current_time, p.stage_id, p.stage_variation_id)),
        On<IngameState_Ack>(p => onIngameStateAck.Handlers?.Invoke(p.info.Unpack())),
        On<IngameTurnReady_Ack>(_ => onIngameTurnReadyAck.Handlers?.Invoke()),
        On<PitchingInfo_Ack>(_ => onPitchingInfoAck.Handlers?.Invoke()),
        On<BattingInfo_Ack>(_ => onBattingInfoAck.Handlers?.Invoke()),
        On<TurnPlayInfo_Ack>(_ => onTurnPlayInfoAck.Handlers?.Invoke()),
        On<IngamePlayInfo_Ack>(p => onIngamePlayInfoAck.Handlers?.Invoke(p.info.Unpack())),
        On<IngamePlayInfo_Notify>(p => onIngamePlayInfoNotify.Handlers?.Invoke(p)),
        On<IngameReward_Noti>(p => onIngameRewardNotify.Handlers?.Invoke(p)),
        On<Ingame_PlayTime_Noti>(p => onIngamePlayTimeNotify.Handlers?.Invoke(p)));

    /// <summary>
    /// The flag comes unchanged from the socket client, so a handler must test it and not take the
    /// call itself as proof of a connection.
    /// </summary>
    public delegate void EventConnected(bool success);
    public delegate void EventDisconnected();
    public delegate void EventHeartBeatCheck(HeartBeat_Check check);
    /// <summary>
    /// The error and current_time come from the packet's header, so the time is the sender's clock;
    /// only the two stage values are the packet's own fields.
    /// </summary>
    public delegate void EventRoomEnterAck(Request_Error error, int current_time, int stage_id, int stage_variation_id);
    public delegate void EventIngameStateAck(IngameStateInfo info);
    public delegate void EventIngameTurnReadyAck();
    public delegate void EventPitchingInfoAck();
    public delegate void EventBattingInfoAck();
    public delegate void EventTurnPlayInfoAck();
    public delegate void EventIngamePlayInfoAck(IngamePlayInfo info);
    /// <summary>
    /// Handlers get the packet itself, whose ingameStateInfo and ingamePlayInfo unpack anew on each
    /// read, so read each once and keep the result.
    /// </summary>
    public delegate void EventIngamePlayInfoNotify(IngamePlayInfo_Notify notify);
    public delegate void EventIngameRewardNoti(IngameReward_Noti notify);
    public delegate void EventIngamePlayTime_Notify(Ingame_PlayTime_Noti notify);

    // These two are raised on an I/O thread.
    public static ref StaticEvent<EventConnected> onConnected => ref Declare<EventConnected>();
    public static ref StaticEvent<EventDisconnected> onDisconnected => ref Declare<EventDisconnected>();

    public static ref StaticEvent<EventHeartBeatCheck> onHeartBeatCheck => ref Declare<EventHeartBeatCheck>();
    public static ref StaticEvent<EventRoomEnterAck> onRoomEnterAck => ref Declare<EventRoomEnterAck>();
    public static ref StaticEvent<EventIngameStateAck> onIngameStateAck => ref Declare<EventIngameStateAck>();
    public static ref StaticEvent<EventIngameTurnReadyAck> onIngameTurnReadyAck =>
        ref Declare<EventIngameTurnReadyAck>();
    public static ref StaticEvent<EventPitchingInfoAck> onPitchingInfoAck => ref Declare<EventPitchingInfoAck>();
    public static ref StaticEvent<EventBattingInfoAck> onBattingInfoAck => ref Declare<EventBattingInfoAck>();
    public static ref StaticEvent<EventTurnPlayInfoAck> onTurnPlayInfoAck => ref Declare<EventTurnPlayInfoAck>();
    public static ref StaticEvent<EventIngamePlayInfoAck> onIngamePlayInfoAck => ref Declare<EventIngamePlayInfoAck>();
    public static ref StaticEvent<EventIngamePlayInfoNotify> onIngamePlayInfoNotify =>
        ref Declare<EventIngamePlayInfoNotify>();
    public static ref StaticEvent<EventIngameRewardNoti> onIngameRewardNotify => ref Declare<EventIngameRewardNoti>();
    public static ref StaticEvent<EventIngamePlayTime_Notify> onIngamePlayTimeNotify =>
        ref Declare<EventIngamePlayTime_Notify>();
}
