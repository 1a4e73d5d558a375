using static Jex.JexGlobal;

namespace ZKUI.ZKRanking;

/// <summary>Where the selected VTuber stood before its rank changed.</summary>
public abstract class RankChangeParam(int vtuber, int rank, int likes) : SceneParam
{
    public int selected_vtuber_id { get; private set; } = vtuber;
    public int previous_rank { get; } = rank;
    public int previous_likes { get; } = likes;

    public override void Dispose() => selected_vtuber_id = -1;
}

/// <summary>Asks for the sub-scene that celebrates a climb in the VTuber ranking.</summary>
public sealed class RankUpLoadInfo(RankUpLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_RANKING_UP, param)
{
    public sealed class Param(int vtuber = -1, int rank = 0, int likes = 0) : RankChangeParam(vtuber, rank, likes);
}

/// <summary>Asks for the sub-scene that shows a fall in the VTuber ranking.</summary>
public sealed class RankDownLoadInfo(RankDownLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_RANKING_DOWN, param)
{
    public sealed class Param(int vtuber = -1, int rank = 0, int likes = 0) : RankChangeParam(vtuber, rank, likes);
}
