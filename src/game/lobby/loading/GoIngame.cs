using Jex;
using ZKIngame.Ui;

namespace ZKUI.ZKLobby;

/// <summary>Asks for the sub-scene that covers the lobby while an opponent is found.</summary>
public sealed class GoIngameLoadInfo(GoIngameLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(JexGlobal.SCENE_NAME_GOINGAME, param, [])
{
    public sealed class Param(int selected_vtuber_id = -1) : SceneParam
    {
        public int selected_vtuber_id { get; private set; } = selected_vtuber_id;

        public override void Dispose() => selected_vtuber_id = -1;
    }
}

/// <summary>Shows the loading panel until its sub-scene is removed.</summary>
public sealed class GoIngame : Component
{
    private readonly ZKLoadingUi _loading_ui = new(LobbyText.Matching);

    public GoIngame() => AttachTo(_loading_ui.Node);

    protected override void OnFirstFrame() => _loading_ui.init();

    protected override void OnDestroy() => ZKLoadingUi.BridgeSwitch(LobbyText.Matching);
}
