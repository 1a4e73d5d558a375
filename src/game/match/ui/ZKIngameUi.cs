/*
 * Passes requests from the match's states on to the screens that the constructor has built. On its
 * first frame it hands itself to the callback that came with the scene request, and from then on
 * the caller can use its methods and properties. Most of them forward to one screen; the two
 * introduction panels are handled together, so that at most one is asked to show.
 */
using Jex;
using ZKIngame.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>The root of the match's interface, through which the states reach its screens and the cameras.</summary>
public sealed partial class ZKIngameUi : Component
{
    private readonly Widget _load_panel;
    private readonly ZKIngameIntroduceUi _defender_introduce_ui = new(IngameUserType.Defender);
    private readonly ZKIngameIntroduceUi _attacker_introduce_ui = new(IngameUserType.Attacker);
    private Routine? _fading;

    public PlayUi play_ui { get; }

    public ResultPanel result_ui { get; } = new();

    public TurnOverUi turnover_ui { get; } = new();

    public IngameCameraManager camera_manager { get; }

    public void init_ui() => show_load_panel(false);

    public void show_ingame_ui(bool show)
    {
        // Showing and hiding share one routine, so the later request replaces the earlier instead
        // of running against it.
        _fading?.Stop();
        _fading = Run(show ? play_ui.show_ui(null) : play_ui.reset_ui_ani(null));
    }

    public void show_turnover_ui(bool show) => turnover_ui.show(show);

    public void show_result_ui(bool show)
    {
        result_ui.Node.IsActive = show;
        if (show)
            result_ui.play_ui();
    }

    public void show_introduce_ui(IngameUserType show_user_type, PlayUserInfo? user_info)
    {
        // A value out of range changes nothing, whereas None gets through and, matching neither
        // role, hides both panels.
        if (show_user_type is < IngameUserType.None or >= IngameUserType.Count)
            return;

        Introduce(_defender_introduce_ui, IngameUserType.Defender);
        Introduce(_attacker_introduce_ui, IngameUserType.Attacker);

        void Introduce(ZKIngameIntroduceUi panel, IngameUserType role)
        {
            // Without user_info the panel is still shown, with whatever it was last given.
            if (role == show_user_type && user_info is not null)
                panel.set_ui(role, user_info);
            panel.show_ui(role == show_user_type);
        }
    }

    public void show_load_panel(bool show) => _load_panel.IsShown = show;

    public bool is_load_panel_showing() => _load_panel.IsShown;

    protected override void OnFirstFrame()
    {
        // A missing manager, a missing request or data of another type just skips the callback.
        var request = SceneMgr.Existing?.get_subscene_load_info(JexGlobal.SCENE_NAME_INGAME_UI);
        (request?.data as ZKIngameUiLoadInfo.Param)?.callback_load_complete?.Invoke(this);
        // Runs after the callback, so a load panel shown from inside that callback is hidden again
        // here.
        init_ui();
    }
}
