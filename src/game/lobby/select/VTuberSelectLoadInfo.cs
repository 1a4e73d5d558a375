using static Jex.JexGlobal;

namespace ZKUI.VTuberSelect;

/// <summary>Asks for the main scene on which a streamer is chosen.</summary>
public sealed class VTuberSelectLoadInfo(VTuberSelectLoadInfo.Param? param = null) : SceneMgr.SceneLoadRequestInfo(
    SCENE_NAME_VTUBER_SELECT, param, [ATLAS_COMMON, ATLAS_VTUBER_SELECT_THUMBNAIL, ATLAS_CHARACTER_ICON])
{
    public sealed class Param(int go_profile_vtuber_id = -1) : SceneParam
    {
        /// <summary>Her profile opens as soon as the list has loaded.</summary>
        public int go_profile_vtuber_id { get; set; } = go_profile_vtuber_id;

        public override void Dispose() => go_profile_vtuber_id = -1;
    }
}

/// <summary>Asks for the sub-scene that lists the cast.</summary>
public sealed class VTuberListLoadInfo(VTuberListLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_VTUBER_LIST, param)
{
    public sealed class Param(Action<int>? callback_selected_vtuber = null) : SceneParam
    {
        public Action<int>? callback_selected_vtuber { get; set; } = callback_selected_vtuber;

        public override void Dispose() => callback_selected_vtuber = null;
    }
}
