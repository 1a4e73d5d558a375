using static Jex.JexGlobal;

namespace ZKIngame;

/// <summary>What a stadium is told when it opens.</summary>
public abstract class StageParam(int stage_variation_id) : SceneParam
{
    /// <summary>Which streamer the boards feature.</summary>
    public int stage_variation_id { get; set; } = stage_variation_id;
}

/// <summary>Asks for the sub-scene of the day stadium.</summary>
public sealed class Stage00LoadInfo(Stage00LoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_STAGE00, param, [ATLAS_COMMON])
{
    public sealed class Param(int stage_variation_id = 0) : StageParam(stage_variation_id);
}

/// <summary>Asks for the sub-scene of the sunset stadium.</summary>
public sealed class Stage01LoadInfo(Stage01LoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_STAGE01, param, [ATLAS_COMMON])
{
    public sealed class Param(int stage_variation_id = 0) : StageParam(stage_variation_id);
}

/// <summary>Asks for the sub-scene of the night stadium.</summary>
public sealed class Stage02LoadInfo(Stage02LoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_STAGE02, param, [ATLAS_COMMON])
{
    public sealed class Param(int stage_variation_id = 0) : StageParam(stage_variation_id);
}
