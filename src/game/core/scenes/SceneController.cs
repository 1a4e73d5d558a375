/// <summary>Follows the engine's scene loads and unloads to their end, with callbacks along the way.</summary>
public sealed class SceneController : Component
{
    public delegate void BeforeSceneLoad();

    public delegate void AfterSceneLoad();

    public delegate void BeforeSceneUnload();

    public void addScene(string sceneName, BeforeSceneLoad? beforeCallback, AfterSceneLoad? afterCallback) =>
        Run(add(sceneName, beforeCallback, afterCallback));

    /// <summary>
    /// The order is unloadCallback, unload, loadCallback, load, afterCallback. SceneMgr relies on
    /// it: it clears its current scene in the first callback, sets the new one in the second and
    /// starts a waiting request in the last.
    /// </summary>
    public void replaceScene(
        string currSceneName,
        string nextSceneName,
        BeforeSceneUnload? unloadCallback,
        BeforeSceneLoad? loadCallback,
        AfterSceneLoad? afterCallback)
    {
        Run(fadeAndSwitchScenes());

        IEnumerator<Wait> fadeAndSwitchScenes()
        {
            // Waits for the unload to finish, so the old scene is gone before the new one begins
            // to load.
            yield return Run(Unload(currSceneName, unloadCallback));
            // Starts a routine of its own and does not wait for it; the end of the load shows only
            // through afterCallback.
            addScene(nextSceneName, loadCallback, afterCallback);
        }
    }

    /// <summary>Does nothing once the controller has been destroyed.</summary>
    public void removeScene(string sceneName, BeforeSceneUnload? unloadCallback) =>
        Run(Unload(sceneName, unloadCallback));

    private static Wait UntilDone(SceneOperation operation) => Wait.Until(() => operation.IsDone);

    private IEnumerator<Wait> add(string sceneName, BeforeSceneLoad? beforeCallback, AfterSceneLoad? afterCallback)
    {
        // Runs before the load is requested, which lets SceneMgr have the preload list ready for
        // the new scene.
        Notify(sceneName, () => beforeCallback?.Invoke());
        yield return UntilDone(World.Scenes.Load(sceneName));
        Notify(sceneName, () => afterCallback?.Invoke());
    }

    private IEnumerator<Wait> Unload(string sceneName, BeforeSceneUnload? unloadCallback)
    {
        // The scene is still loaded at this point, so the callback can use what is in it.
        Notify(sceneName, () => unloadCallback?.Invoke());
        yield return UntilDone(World.Scenes.Unload(sceneName));
    }

    // A switch that died halfway would block every later one.
    private void Notify(string sceneName, Action callback) =>
        World.Problems.Guard($"A callback for the scene '{sceneName}'", _ => callback());
}
