/*
 * Carries the figures of a lobby arrival from the scene request to the lobby's own. OnCreate
 * copies them out of the request, and the first frame fills the panel and then asks for the lobby
 * scene. While the switch takes this component away, OnDestroy puts a second panel over the gap.
 */
using Jex;
using ZKIngame.Ui;
using ZKUI.ZKLobby;

namespace ZKIngame;

/// <summary>Asks for the sub-scene that leads into a VTuber's lobby.</summary>
public sealed class GoLobbyLoadInfo(GoLobbyLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(JexGlobal.SCENE_NAME_GOLOBBY, param, [])
{
    public sealed class Param(
        int selected_vtuber_id = -1, int minus_subscriber = 0, int gold_sponsor = 0, int disconnection_time = 0)
        : ArrivalParam(selected_vtuber_id, minus_subscriber, gold_sponsor, disconnection_time);
}

/// <summary>Covers whatever scene is open with the loading panel, and replaces that scene by the lobby.</summary>
public sealed class GoLobby : Component
{
    private readonly ZKLoadingUi _loading_ui = new();
    private LobbyLoadInfo.Param? _arrival;

    public GoLobby() => AttachTo(_loading_ui.Node);

    protected override void OnCreate()
    {
        // Without a request that holds a Param, _arrival stays null, and the first frame shows the
        // panel but switches no scene.
        if (SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_GOLOBBY)?.data is GoLobbyLoadInfo.Param asked)
        {
            _arrival = new(
                asked.selected_vtuber_id, asked.minus_subscriber, asked.gold_sponsor, asked.disconnection_time);
        }
    }

    protected override void OnFirstFrame()
    {
        _loading_ui.init();
        if (_arrival is not null)
            SceneMgr.instance.nextScene(new LobbyLoadInfo(_arrival));
    }

    protected override void OnDestroy() => ZKLoadingUi.BridgeSwitch();
}
