using ZKIngame.Ui;

namespace ZKUI.ZKLobby;

/// <summary>Keeps the loading panel over the lobby until its character is built.</summary>
public sealed class LobbyObjectSetting : SingleInstance<LobbyObjectSetting>
{
    private readonly ZKLoadingUi _loading_ui = new();

    public LobbyObjectSetting() => AttachTo(Stack(_loading_ui));

    protected override bool ReplacesEarlier => true;

    public void removeBlind() => _loading_ui.FadeAway();

    protected override void OnFirstFrame() => _loading_ui.init();
}
