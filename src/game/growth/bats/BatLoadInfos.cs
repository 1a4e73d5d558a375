using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks for <see cref="BatLevelUp"/>, with the level just reached.</summary>
public sealed class BatLevelUpLoadInfo(BatLevelUpLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_LOBBY_BAT_CACHE_BAT_LEVEL_UP, param)
{
    public sealed class Param(int selected_vtuber_id = -1, int bat_id = 0, Action? callback_finish = null)
        : BatSceneParam(selected_vtuber_id, bat_id, callback_finish);
}

/// <summary>Asks for <see cref="BatGet"/>.</summary>
public sealed class BatGetLoadInfo(BatGetLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_LOBBY_BAT_CACHE_BAT_GET, param)
{
    public sealed class Param(int selected_vtuber_id = -1, int bat_id = 0, Action? callback_finish = null)
        : BatSceneParam(selected_vtuber_id, bat_id, callback_finish);
}

/// <summary>Names the bat of a scene by its item id.</summary>
public abstract class BatSceneParam(int vtuber, int bat, Action? finished) : LevelUpParam(vtuber, finished)
{
    public int bat_id { get; } = bat;
}
