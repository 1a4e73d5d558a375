/*
 * Registers the profile and its panels under the scene names by which SceneMgr is asked for them.
 * The radial graph is a template, not a scene, and so goes in separately.
 */
using ZKUI.Profile;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>A streamer's profile and its four panels.</summary>
internal static class ProfileAssets
{
    public static AssetCatalog AddProfile(this AssetCatalog catalog) => catalog
        .AddScene<Profile>(SCENE_NAME_PROFILE)
        .AddScene<VTuberInfo>(SCENE_NAME_PROFILE_VTUBERINFO)
        .AddScene<StatusInfo>(SCENE_NAME_PROFILE_STATUS)
        .AddScene<PitcherSkillInfo>(SCENE_NAME_PROFILE_PITCHERSKILL)
        .AddScene<UserInfo>(SCENE_NAME_PROFILE_USERINFO)
        .AddTemplate<DrawStatusRadialGragh>(ZKPROFILE_RADIAL_GRAGH);
}
