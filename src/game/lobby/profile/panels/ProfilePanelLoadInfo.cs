/*
 * Defines the requests that open the profile's panels, each tying one scene name to an optional
 * Param. ProfilePanel looks its request up by that name on its first frame and takes the id from
 * it; with a null Param it returns unfilled.
 */
using static Jex.JexGlobal;

namespace ZKUI.Profile;

/// <summary>Asks for one of the profile's panels.</summary>
public abstract class ProfilePanelLoadInfo(string sceneName, ProfilePanelLoadInfo.Param? param)
    : SceneMgr.SceneLoadRequestInfo(sceneName, param)
{
    public sealed class Param(int selected_vtuber_id = -1) : SceneParam
    {
        public int selected_vtuber_id { get; set; } = selected_vtuber_id;

        /// <summary>
        /// Returns the id to -1, the value of a Param made without arguments.
        /// </summary>
        public override void Dispose() => selected_vtuber_id = -1;
    }
}

public sealed class VTuberInfoLoadInfo(ProfilePanelLoadInfo.Param? param = null)
    : ProfilePanelLoadInfo(SCENE_NAME_PROFILE_VTUBERINFO, param);

public sealed class StatusInfoLoadInfo(ProfilePanelLoadInfo.Param? param = null)
    : ProfilePanelLoadInfo(SCENE_NAME_PROFILE_STATUS, param);

public sealed class PitcherSkillInfoLoadInfo(ProfilePanelLoadInfo.Param? param = null)
    : ProfilePanelLoadInfo(SCENE_NAME_PROFILE_PITCHERSKILL, param);

public sealed class UserInfoLoadInfo(ProfilePanelLoadInfo.Param? param = null)
    : ProfilePanelLoadInfo(SCENE_NAME_PROFILE_USERINFO, param);
