public sealed partial class SceneMgr
{
    private readonly List<SceneLoadRequestInfo> _addSubSceneList = [];

    public delegate void OnBeforeLoadScene();

    public delegate void OnAfterLoadScene();

    /// <summary>Loads a scene beside the main one. If it is removed while loading, it never reports its end.</summary>
    public void addSubScene(
        SceneLoadRequestInfo request,
        OnBeforeLoadScene? onBeforeLoadScene = null,
        OnAfterLoadScene? onAfterLoadScene = null)
    {
        _addSubSceneList.Add(request);
        controller.addScene(request.scene_name, () => onBeforeLoadScene?.Invoke(), () =>
        {
            if (_addSubSceneList.Contains(request))
                onAfterLoadScene?.Invoke();
        });
    }

    /// <summary>Unloads the oldest sub-scene of a name, if there is one. The callback is never called.</summary>
    public void removeSubScene(string sceneName, SceneController.BeforeSceneUnload? callback = null)
    {
        if (get_subscene_load_info(sceneName) is not { } request)
            return;

        _addSubSceneList.Remove(request);
        controller.removeScene(sceneName, null);
    }

    public void removeAllSubScene()
    {
        while (_addSubSceneList is [var oldest, ..])
            removeSubScene(oldest.scene_name);
    }

    public SceneLoadRequestInfo? get_subscene_load_info(string scene_name) =>
        _addSubSceneList.Find(request => request.scene_name == scene_name);
}
