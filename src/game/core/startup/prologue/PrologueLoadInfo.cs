using Jex;

namespace ZKGame;

/// <summary>Asks for the prologue: as the main scene on a first run, or as a sub-scene to watch it again.</summary>
public sealed class PrologueLoadInfo() : SceneMgr.SceneLoadRequestInfo(JexGlobal.SCENE_NAME_PROLOGUE, preload_list: [])
{
    public sealed class Param(bool is_replay, Action? callback_finish) : SceneParam
    {
        public Param() : this(false, null)
        {
        }

        public bool is_replay { get; set; } = is_replay;

        /// <summary>Called at the end of a replay.</summary>
        public Action? callback_finish { get; set; } = callback_finish;
    }
}
