using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace ZKUI.ZKRanking;

/// <summary>Asks for the sub-scene with both rankings.</summary>
public sealed class RankingLoadInfo(RankingLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_RANKING, param)
{
    public sealed class Param(int vtuber = -1, Lobby? owner = null, Action? onBack = null) : SceneParam
    {
        public int selected_vtuber_id { get; private set; } = vtuber;
        public Lobby? lobby { get; private set; } = owner;
        public Action? callback_backward { get; private set; } = onBack;

        public override void Dispose() => (selected_vtuber_id, lobby, callback_backward) = (-1, null, null);
    }
}

/// <summary>Asks for the tab that ranks one VTuber's players.</summary>
public sealed class UserRankingLoadInfo(UserRankingLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_RANKING_USER, param)
{
    public sealed class Param(int vtuber = -1) : SceneParam
    {
        public int selected_vtuber_id { get; private set; } = vtuber;

        public override void Dispose() => selected_vtuber_id = -1;
    }
}

/// <summary>Asks for the tab that ranks the eight VTubers.</summary>
public sealed class VTuberRankingLoadInfo() : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_RANKING_VTUBER);
