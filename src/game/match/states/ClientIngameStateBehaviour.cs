using Jex;
using ZKIngame.Ui;
using ZKNet;
using ZKNet.IngameInfo;
using ZKUI;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>
/// Shows one state of the match. Each start reports its end exactly once, unless the match is broken off. A pass
/// applies only what lasts beyond the state, at once, and reports nothing.
/// </summary>
public abstract class ClientIngameStateBehaviour : Component
{
    private ClientIngameManager? _ingameManager;
    private Action? _stateFinishCallack;

    protected ClientIngameManager Match =>
        _ingameManager ?? throw new InvalidOperationException($"{GetType().Name} is not running.");

    protected IngameVariable ingameVari => Match.ingameVariable;
    protected GameManager gameMgr => Match.gameMgr;
    protected IngameObjectManager objectMgr => Match.objectMgr;
    protected ZKIngameUi ingameUi => Match.ingameUi;
    protected PlayUi play_ui => ingameUi.play_ui;
    protected IngameCameraManager cameraMgr => Match.cameraMgr;

    /// <summary>A fresh copy of the latest record.</summary>
    protected IngamePlayInfo Record => ingameVari.get_ingame_play_info() ?? new();

    /// <summary>A fresh copy of the round that is being shown, which the server may have left behind.</summary>
    protected RoundPlayInfo Round => ingameVari.get_client_current_round_info() ?? new();

    protected IngameUserType LocalRole => ingameVari.is_attacker() ? IngameUserType.Attacker : IngameUserType.Defender;

    public virtual void stateStart(ClientIngameManager ingameMgr, Action finishCallack)
    {
        (_ingameManager, _stateFinishCallack) = (ingameMgr, finishCallack);
        Run(stateRun());
    }

    public virtual void statePass(ClientIngameManager ingameMgr)
    {
        _ingameManager = ingameMgr;
        Pass();
        _ingameManager = null;
    }

    /// <summary>Ends the state where it stands, without a report.</summary>
    public void Abort()
    {
        _stateFinishCallack = null;
        stateFinish();
    }

    protected static void Announce(EffectSoundClip clip) =>
        PlayEffect(clip, ResourceManager.instance.is_high_priority_effec_clip(clip));

    protected static void ShowChat(bool show) => ChattingManager.Existing?.set_visible_view(show);

    /// <summary>The state from start to end. The routines that it starts end with it.</summary>
    protected abstract IEnumerator<Wait> Play();

    protected virtual void Pass()
    {
    }

    /// <summary>Runs however the state ends, while the match can still be reached.</summary>
    protected virtual void Leave()
    {
    }

    protected IngameUser? PlayerIn(IngameUserType role) =>
        gameMgr.getUserPlayInfoWithAccountId(Round.get_user_account_id(role));

    /// <summary>Has the local streamer's viewers remark on something.</summary>
    protected void Chat(MSG_Situation_type situation)
    {
        if (gameMgr.get_local_user_info() is { } streamer)
            ChattingManager.Existing?.show_situation_msg(situation, streamer.CharacterId);
    }

    private IEnumerator<Wait> stateRun()
    {
        if (Run(Play()) is { IsDone: false } play)
            yield return play;
        stateFinish();
    }

    private void stateFinish()
    {
        if (_ingameManager is null)
            return;

        StopRoutines();
        Leave();
        _ingameManager = null;
        Once(ref _stateFinishCallack)?.Invoke();
    }
}
