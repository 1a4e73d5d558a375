using Jex;
using ZKIngame.IngameInfo;
using ZKIngame.State;
using ZKIngame.Ui;
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;

namespace ZKIngame;

/// <summary>
/// The root of the match scene. The server decides everything and publishes a growing list of states; this walks the
/// list, and for each entry runs the behaviour that shows it.
/// </summary>
public sealed partial class ClientIngameManager : Component, IFocusListener
{
    private GameManager? _gameMgr;
    private IngameObjectManager? _ingameObjectMgr;
    private IngameVariable? _ingame_vari;
    private ZKIngameUi? _ingame_ui;
    private Action? _callback_game_over;
    private ClientIngameStateBehaviour? _currentStateBehaviour;
    private bool _isPlaying;
    private bool _statePlaying;
    private bool _application_focus = true;
    private Routine? _catching_up;

    /// <summary>The entry being shown, and its place in the server's list.</summary>
    public StatePair currentState { get; private set; } = WaitPair;

    public int selected_vtuber_id { get; private set; } = -1;

    public GameManager gameMgr => _gameMgr ?? throw NotRunning();
    public IngameObjectManager objectMgr => _ingameObjectMgr ?? throw NotRunning();
    public IngameVariable ingameVariable => _ingame_vari ?? throw NotRunning();
    public ZKIngameUi ingameUi => _ingame_ui ?? throw NotRunning();
    public IngameCameraManager cameraMgr => ingameUi.camera_manager;

    public void ingameStart(long local_user_account_id, IEnumerable<PlayUserInfo> entry_user_list)
    {
        _gameMgr = GameManager.create(local_user_account_id, entry_user_list);
        _ingameObjectMgr = IngameObjectManager.create(_gameMgr);
        (_currentStateBehaviour, currentState, _isPlaying) = (null, WaitPair, true);
        Run(procIngameState());
    }

    public void onStateFinish() => (_statePlaying, _currentStateBehaviour) = (false, null);

    public void on_load_complete_ingameui_scene(ZKIngameUi ingame_ui) => _ingame_ui = ingame_ui;

    public void on_force_ingame_end()
    {
        if (!_isPlaying)
            return;

        SceneMgr.instance.addSubScene(new GoLobbyLoadInfo(new(selected_vtuber_id, 0, 0, 0)));
        BreakOff();
    }

    public void destory()
    {
        _ingameObjectMgr?.Dispose();
        _gameMgr?.Dispose();
        (_gameMgr, _ingameObjectMgr, _ingame_vari, _ingame_ui) = (null, null, null, null);
        (selected_vtuber_id, _callback_game_over) = (-1, null);
    }

    void IFocusListener.OnFocusChanged(bool hasFocus)
    {
        // The match went on meanwhile, and the session asks the server for all of it. The panel hides the catching up.
        if (!_application_focus && _ingame_ui.Exists() && currentState.Value <= IngameState.TurnResult)
        {
            _ingame_ui.show_load_panel(true);
            _catching_up?.Stop();
            _catching_up = Run(hide_load_panel_once_caught_up(_ingame_vari?.get_ingame_play_info_notify()));
        }

        _application_focus = hasFocus;
    }

    protected override void OnCreate() => _stateContainer.setEnabled(true);

    protected override void OnFirstFrame()
    {
        IngameVariable.onForceIngameEnd.Listen(this, on_force_ingame_end);
        SoundManager.instance.play_bgm(ResourceManager.instance.get_bgm_audio_clip(JexGlobal.SOUND_BGM_INGAME_1), true);
        var request = SceneMgr.instance.get_current_scene_info();
        if (request?.data is not IngameLoadInfo.Param { ingame_vari: not null } param)
            throw new InvalidOperationException("The match scene was opened without a match.");

        (selected_vtuber_id, _callback_game_over) = (param.selected_vtuber_id, param.callback_game_over);
        _ingame_vari = param.ingame_vari;
        stage_id = param.stage_id is >= 0 and < StageCount ? param.stage_id : DefaultStage;
        set_stage_variation_id(param.entry_user_list);
        ingameStart(_ingame_vari.local_user_account_id, param.entry_user_list);
    }

    // The lobby can take over before End has run, and the session must still hear that the match is over.
    protected override void OnDestroy()
    {
        if (_isPlaying)
            BreakOff();
        Once(ref _callback_game_over)?.Invoke();
        destory();
    }

    private static InvalidOperationException NotRunning() => new("The match has not started, or is over.");

    private IEnumerator<Wait> procIngameState()
    {
        yield return Run(load_ingameui_scene());
        while (_isPlaying)
        {
            var next = getNextState();
            if (next.Key < 0 || next.Value == IngameState.None)
            {
                yield return Wait.Frame;
                continue;
            }

            Enter(next);
            yield return Wait.Until(() => !_statePlaying || IsLeftBehind());
            if (_statePlaying)
            {
                _currentStateBehaviour?.Abort();
                onStateFinish();
            }

            _isPlaying = currentState.Value != IngameState.End;
        }

        Once(ref _callback_game_over)?.Invoke();
    }

    /// <summary>
    /// The next state to begin takes the panel away; so does a state that is already the server's latest, once a notice
    /// newer than the one held at the return says so. A turn that is still open is then the player's to play.
    /// </summary>
    private IEnumerator<Wait> hide_load_panel_once_caught_up(IngamePlayInfo_Notify? held)
    {
        yield return Wait.Until(() => _ingame_vari?.get_ingame_play_info_notify() != held && !hasNextState());
        if (_ingame_ui.Exists())
            _ingame_ui.show_load_panel(false);
    }

    private IEnumerator<Wait> load_ingameui_scene()
    {
        _ingame_ui = null;
        SceneMgr.instance.addSubScene(new ZKIngameUiLoadInfo(new(on_load_complete_ingameui_scene)));
        yield return Wait.Until(() => _ingame_ui is not null);
    }

    private void Enter(StatePair state)
    {
        var role = ingameVariable.is_defender() ? IngameUserType.Defender : IngameUserType.Attacker;
        currentState = state;
        _currentStateBehaviour = _stateContainer.getStateBehaviourForClient(state.Value, role);
        _statePlaying = _currentStateBehaviour is not null;
        _currentStateBehaviour?.stateStart(this, onStateFinish);
    }

    private void Pass(IngameState state) =>
        _stateContainer.getStateBehaviourForClient(state, IngameUserType.None)?.statePass(this);

    /// <summary>Ends the match out of turn. Nothing may still be using the interface when it is removed.</summary>
    private void BreakOff()
    {
        _isPlaying = false;
        StopRoutines();
        _currentStateBehaviour?.Abort();
        onStateFinish();
        Pass(IngameState.End);
    }
}
