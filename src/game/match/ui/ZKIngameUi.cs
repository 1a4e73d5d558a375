using Jex;

namespace ZKIngame.Ui;

/// <summary>The root of the match's interface, through which the states reach its screens and the cameras.</summary>
public sealed partial class ZKIngameUi : Component
{
    private readonly Widget _load_panel;
    private Routine? _fading;

    public PlayUi play_ui { get; }

    public IngameCameraManager camera_manager { get; }

    public void init_ui() => show_load_panel(false);

    public void show_ingame_ui(bool show)
    {
        _fading?.Stop();
        _fading = Run(show ? play_ui.show_ui(null) : play_ui.reset_ui_ani(null));
    }

    public void show_load_panel(bool show) => _load_panel.IsShown = show;

    public bool is_load_panel_showing() => _load_panel.IsShown;

    protected override void OnFirstFrame()
    {
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_INGAME_UI);
        (request?.data as ZKIngameUiLoadInfo.Param)?.callback_load_complete?.Invoke(this);
        init_ui();
    }
}
