using Jex;

/// <summary>The scene that connects and logs in.</summary>
public sealed partial class Title
{
    public const string SceneName = "Title";

    public sealed class TitleLoadInfo()
        : SceneMgr.SceneLoadRequestInfo(SceneName, preload_list: [JexGlobal.ATLAS_COMMON, JexGlobal.ZKPOPUP_INPUTNAME]);
}
