using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks for the lobby. Screens get there through <see cref="ZKIngame.GoLobbyLoadInfo"/>.</summary>
public sealed class LobbyLoadInfo(LobbyLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_PRELOAD_LOBBY, param,
    [
        ATLAS_COMMON, ATLAS_CHARACTER_ILLUSTRATION, ZKPOPUP_INPUTNAME, PREFAB_LISTITEM_LOBBY_HOME, ZKPOPUP_GAMEREADY,
        ZKPOPUP_GAMEREADY_CONFIRM, PREFAB_LISTITEM_GAMEREADYCONFIRM_POPUP,
    ])
{
    public sealed class Param(
        int selected_vtuber_id = -1, int minus_subscriber = 0, int gold_sponsor = 0, int disconnection_time = 0)
        : ArrivalParam(selected_vtuber_id, minus_subscriber, gold_sponsor, disconnection_time);
}

/// <summary>Whose lobby it is, and what happened to her channel while the player was away.</summary>
public abstract class ArrivalParam(int vtuber, int lostSubscribers, int gold, int secondsAway) : SceneParam
{
    public int selected_vtuber_id { get; private set; } = vtuber;

    public int minus_subscriber { get; } = lostSubscribers;

    public int gold_sponsor { get; } = gold;

    /// <summary>In seconds.</summary>
    public int disconnection_time { get; } = secondsAway;

    public override void Dispose() => selected_vtuber_id = -1;
}
