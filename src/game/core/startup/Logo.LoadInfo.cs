/// <summary>The first main scene, and the one that a restart returns to.</summary>
public sealed partial class Logo
{
    public const string SceneName = "Logo";

    public sealed class LogoLoadInfo() : SceneMgr.SceneLoadRequestInfo(SceneName);
}
