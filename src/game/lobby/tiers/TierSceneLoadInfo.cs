/*
 * Pairs each scene name of the tier screen with the arguments that its scene needs. The lobby
 * builds the request for the screen, and TierScene builds those for the tabs, passing its VTuber
 * and lobby on to the rewards tab. The benefits tab takes no arguments.
 */
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace ZKUI.ZKTier;

/// <summary>Asks for the tier screen.</summary>
public sealed class TierSceneLoadInfo(TierSceneLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_TIER, param)
{
    /// <summary>
    /// The callback is how the screen asks its owner to close it.
    /// </summary>
    public sealed class Param(int selected_vtuber_id = -1, Lobby? lobby = null, Action? callback_backward = null)
        : SceneParam
    {
        public int selected_vtuber_id { get; set; } = selected_vtuber_id;

        public Lobby? lobby { get; set; } = lobby;

        public Action? callback_backward { get; set; } = callback_backward;

        /// <summary>
        /// Lets go of the lobby and the callback. TierScene keeps its own copies from OnFirstFrame,
        /// so it does not come back here for them.
        /// </summary>
        public override void Dispose() => (selected_vtuber_id, lobby, callback_backward) = (-1, null, null);
    }
}

/// <summary>Asks for the tab with the road of rewards.</summary>
public sealed class TierStepInfoLoadInfo(TierStepInfoLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_TIER_STEP_INFO, param)
{
    public sealed class Param(int selected_vtuber_id = -1, Lobby? lobby = null) : SceneParam
    {
        public int selected_vtuber_id { get; set; } = selected_vtuber_id;

        public Lobby? lobby { get; set; } = lobby;

        public override void Dispose() => (selected_vtuber_id, lobby) = (-1, null);
    }
}

/// <summary>Asks for the tab with what each tier gives.</summary>
public sealed class TierBenefitLoadInfo() : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_TIER_BENEFIT, null);
