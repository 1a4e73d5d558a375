/*
 * Carries a callback along with the scene request; ZKIngameUi reads it from the request's data on
 * its first frame and calls it with itself, and Dispose drops it, after which nothing is called.
 */
using static Jex.JexGlobal;

namespace ZKIngame.Ui;

/// <summary>Asks for the sub-scene with the match's interface and cameras.</summary>
public sealed class ZKIngameUiLoadInfo(ZKIngameUiLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_INGAME_UI, param, [ATLAS_COMMON])
{
    public sealed class Param(Action<ZKIngameUi>? loaded = null) : SceneParam
    {
        public Action<ZKIngameUi>? callback_load_complete { get; private set; } = loaded;

        public override void Dispose() => callback_load_complete = null;
    }
}
