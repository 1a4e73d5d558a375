using Jex;

/// <summary>The flow of scenes on top of the boot scene: one main scene at a time, and sub-scenes over it.</summary>
public sealed partial class SceneMgr(SceneController controller) : SingleInstance<SceneMgr>
{
    private SceneLoadRequestInfo _startScene = new Logo.LogoLoadInfo();
    private SceneLoadRequestInfo? _current;

    // The first is the goal of the switch that is running; the second came meanwhile and waits for its end.
    private SceneLoadRequestInfo? _switchingTo;
    private SceneLoadRequestInfo? _next_scene_info;
    private int _lobby_load_count;

    /// <summary>Where the game starts and restarts. It is a copy each time, as a request may get disposed.</summary>
    public SceneLoadRequestInfo start_scene
    {
        get => new(_startScene);
        set => _startScene = value;
    }

    public bool IsSwitching => _switchingTo is not null;

    /// <summary>Replaces the main scene. During a switch the request waits, unless a newer one displaces it.</summary>
    public void nextScene(SceneLoadRequestInfo request)
    {
        if (request.scene_name == JexGlobal.SCENE_NAME_PRELOAD_LOBBY)
            _lobby_load_count++;

        if (_next_scene_info != request && _next_scene_info != _switchingTo)
            _next_scene_info?.Dispose();
        _next_scene_info = request;
        if (!IsSwitching)
            SwitchToWaitingRequest();
    }

    /// <summary>Null before the first main scene starts loading, and while the old one of a switch unloads.</summary>
    public SceneLoadRequestInfo? get_current_scene_info() => _current;

    public int get_load_count_to_lobby() => _lobby_load_count;

    protected override void OnFirstFrame() => nextScene(start_scene);

    private void SwitchToWaitingRequest()
    {
        (_switchingTo, _next_scene_info) = (_next_scene_info, null);
        if (_switchingTo is not { } next)
            return;

        if (_current is not { } leaving)
        {
            controller.addScene(next.scene_name, () => beforeLoadScene(next), SwitchToWaitingRequest);
            return;
        }

        removeAllSubScene();
        controller.replaceScene(
            leaving.scene_name,
            next.scene_name,
            () => beforeUnloadScene(leaving, next),
            () => beforeLoadScene(next),
            SwitchToWaitingRequest);
    }

    private void beforeUnloadScene(SceneLoadRequestInfo leaving, SceneLoadRequestInfo next)
    {
        _current = null;
        foreach (var path in leaving.preload_list?.Except(next.preload_list ?? []) ?? [])
            ResourceManager.instance.removePrefab(path);
    }

    private void beforeLoadScene(SceneLoadRequestInfo next)
    {
        _current = next;
        foreach (var path in next.preload_list ?? [])
            ResourceManager.instance.loadPrefab(path);
    }
}
