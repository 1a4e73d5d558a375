using ZKNet.IngameInfo;
using ZKNet.Package;
using static GlobalDefine;

namespace ZKNet;

/// <summary>
/// What the match knows of the in-game server: its latest notices, and the way to send it the player's moves.
/// It outlasts a reconnection. The queries on rounds and turns answer with copies, and with null before any notice.
/// </summary>
public sealed class IngameVariable : IDisposable
{
    private const int PitchSeconds = 10;

    private ZKIngameSocketDelivery _data_delivery;
    private IngamePlayInfo_Notify? _ingame_play_info_notify;
    private IngameReward_Noti? _ingame_reward_notify;

    private IngameVariable(ZKIngameSocketDelivery data_delivery) => _data_delivery = data_delivery;

    public delegate void EventPlayInfoNotify(IngamePlayInfoNotifyType notify_type);

    public delegate void EventForceIngameEnd();

    public static ref StaticEvent<EventPlayInfoNotify> onPlayInfoNotify =>
        ref StaticEvent<EventPlayInfoNotify>.Declare();

    /// <summary>The server will not take the player back, and the match has to leave for the lobby.</summary>
    public static ref StaticEvent<EventForceIngameEnd> onForceIngameEnd =>
        ref StaticEvent<EventForceIngameEnd>.Declare();

    public int local_user_account_id { get; private set; }

    /// <summary>The round that the client is showing, which may lag behind the server's; -1 until it is set.</summary>
    public int round_of_client_play { get; set; }

    public int turn_in_round_of_client_play { get; set; }

    /// <summary>The seconds left for the current pitch.</summary>
    public int pitching_limit_time { get; set; }

    /// <summary>A new copy on every read; null until the reward has come.</summary>
    public IngameRewardInfo? ingame_reward_info => _ingame_reward_notify?.ingame_reward.Unpack();

    public bool HasReward => _ingame_reward_notify is not null;

    public static IngameVariable create(int account_id, ZKIngameSocketDelivery data_delivery)
    {
        var variables = new IngameVariable(data_delivery);
        variables.init(account_id, data_delivery);
        return variables;
    }

    public void init(int account_id, ZKIngameSocketDelivery data_delivery)
    {
        Dispose();
        (local_user_account_id, _data_delivery, pitching_limit_time) = (account_id, data_delivery, PitchSeconds);
        setNetworkEvent();
    }

    /// <summary>Stops listening and forgets the match. The reward stays readable.</summary>
    public void Dispose()
    {
        cancelNetworkEvent();
        (_ingame_play_info_notify, round_of_client_play, turn_in_round_of_client_play) = (null, -1, -1);
    }

    public void force_ingame_end() => onForceIngameEnd.Handlers?.Invoke();

    public bool sendTurnReadySync() => _data_delivery.sendIngameTurnReady(local_user_account_id);
    public bool sendPitchingInfo(PitchingInfo info) =>
        _data_delivery.sendPitchingInfo(local_user_account_id, new(info));
    public bool sendBattingInfo(BattingInfo info) => _data_delivery.sendBattingInfo(local_user_account_id, new(info));
    public bool sendTurnPlayInfo(TurnPlayInfo info) =>
        _data_delivery.sendTurnPlayInfo(local_user_account_id, new(info));

    public IngamePlayInfo_Notify? get_ingame_play_info_notify() => _ingame_play_info_notify;

    public IngamePlayInfo? get_ingame_play_info() => _ingame_play_info_notify?.ingamePlayInfo;

    public RoundPlayInfo? get_client_current_round_info() =>
        get_ingame_play_info()?.get_round_play_info(round_of_client_play);

    public TurnPlayInfo? get_client_current_turn_info() =>
        get_client_current_round_info()?.get_turn_play_info(turn_in_round_of_client_play);

    public bool is_attacker() => Plays(IngameUserType.Attacker);

    public bool is_defender() => Plays(IngameUserType.Defender);

    public bool is_same_server_turn_count_and_client_turn_count() =>
        get_ingame_play_info()?.round_play_list is [.., var latest]
        && latest.id == round_of_client_play
        && latest.get_latest_turn_play_info_id() == turn_in_round_of_client_play;

    private bool Plays(IngameUserType role) =>
        get_client_current_round_info()?.get_user_account_id(role) == local_user_account_id;

    private void setNetworkEvent()
    {
        ZKIngameSocketDelivery.onIngamePlayInfoNotify += OnMatchNotice;
        ZKIngameSocketDelivery.onIngameRewardNotify += OnReward;
        ZKIngameSocketDelivery.onIngamePlayTimeNotify += OnPitchTime;
    }

    private void cancelNetworkEvent()
    {
        ZKIngameSocketDelivery.onIngamePlayInfoNotify -= OnMatchNotice;
        ZKIngameSocketDelivery.onIngameRewardNotify -= OnReward;
        ZKIngameSocketDelivery.onIngamePlayTimeNotify -= OnPitchTime;
    }

    private void OnMatchNotice(IngamePlayInfo_Notify notice)
    {
        _ingame_play_info_notify = notice;
        if (notice is { notiType: IngamePlayInfoNotifyType.State, stateInfo.lastIngameState: IngameState.TurnPlay })
            pitching_limit_time = PitchSeconds;
        onPlayInfoNotify.Handlers?.Invoke(notice.notiType);
    }

    private void OnReward(IngameReward_Noti notice) => _ingame_reward_notify = new(notice);

    private void OnPitchTime(Ingame_PlayTime_Noti notice) => pitching_limit_time = notice._remain_pitch_second;
}
