/*
 * Bundles what is needed to enter the match: the scene's name, the atlases and prefabs that go
 * with the request, and an optional Param. Param carries the players, the stage and the end
 * callback across, and lets go of the larger ones when it is disposed.
 */
using ZKIngame.IngameInfo;
using ZKNet;
using static Jex.JexGlobal;

namespace ZKIngame;

/// <summary>Asks for the match scene.</summary>
public sealed class IngameLoadInfo(IngameLoadInfo.Param? param = null) : SceneMgr.SceneLoadRequestInfo(
    SCENE_NAME_INGAME,
    param,
    [
        ATLAS_COMMON, ATLAS_CHARACTER_ILLUSTRATION, ATLAS_INGAME_UI, ATLAS_CHARACTER_ICON, PREFAB_INGAME_BALL,
        PREFAB_INGAME_FORCEBALL, PREFAB_INGAME_HITEFFECT_GOOD, PREFAB_INGAME_HITEFFECT_PERFECT,
        INGAME_PRELOAD_PITCHERSKILLICON, PREFAB_PITCHER_SSKIL_WIND_EFFECT, PREFAB_PITCHER_SSKIL_ILLUSION_EFFECT,
        PREFAB_PITCHER_SSKIL_MAGIC_EFFECT, PREFAB_PITCHER_SSKIL_BULLET_EFFECT,
    ])
{
    /// <summary>Who plays and where, and the match's ties to its session.</summary>
    public sealed class Param(
        IngameVariable? variables = null,
        int vtuber = -1,
        IEnumerable<PlayUserInfo>? entries = null,
        Action? gameOver = null,
        int stage = 0,
        int stageVariation = 0) : SceneParam
    {
        public IngameVariable? ingame_vari { get; private set; } = variables;
        public int selected_vtuber_id { get; } = vtuber;
        /// <summary>
        /// The entries are copied, so later changes to the caller's sequence do not reach the
        /// match. Null becomes an empty list.
        /// </summary>
        public IReadOnlyList<PlayUserInfo> entry_user_list { get; private set; } = [.. entries ?? []];

        /// <summary>For the match to call once, when it has reached its end.</summary>
        public Action? callback_game_over { get; private set; } = gameOver;

        public int stage_id { get; } = stage;
        public int stage_variation_id { get; } = stageVariation;

        /// <summary>
        /// The ids stay readable afterwards, and the entry list is emptied instead of set to null,
        /// so code that still loops over it finds nothing.
        /// </summary>
        public override void Dispose() => (ingame_vari, entry_user_list, callback_game_over) = (null, [], null);
    }
}
