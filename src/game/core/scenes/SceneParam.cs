namespace DugoutLive.Game;

/// <summary>The base of a scene's <c>Param</c>: a clone has the same values and shares what they refer to.</summary>
public abstract class SceneParam : SceneMgr.SceneLoadRequestInfo.SceneLoadRequestInfoParam
{
    public object Clone() => MemberwiseClone();

    /// <summary>Override it to drop callbacks and references.</summary>
    public virtual void Dispose()
    {
    }
}
