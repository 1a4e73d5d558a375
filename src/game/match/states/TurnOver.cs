/*
 * Sets the field for a new round, then introduces both players in turn. SetUpRound moves the
 * client on to the latest round, hides both characters, and places the batter and the pitcher by
 * their roles in that round. Introduce then runs once per role, and the first run ends before the
 * second begins. A pass does the set-up alone and closes the introduction panel.
 */
using ZKIngame.Ui;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKIngame.State;

/// <summary>Starts a round: puts the players in their places and introduces them, the local one first.</summary>
public sealed class TurnOver : ClientIngameStateBehaviour
{
    private const int HitterLayer = 14, PitcherLayer = 15;
    /// <summary>
    /// In seconds. An introduction lasts at least 1.5 and, with a motion that overruns or none at
    /// all, about 1.5 + 1.5 = 3.
    /// </summary>
    private const float ShortestIntroduction = 1.5f, LongestOverrun = 1.5f;

    protected override IEnumerator<Wait> Play()
    {
        SetUpRound();
        ingameUi.show_load_panel(false);

        var bats = LocalRole == IngameUserType.Attacker;
        Chat(bats ? MSG_Situation_type.Hitter_appear : MSG_Situation_type.Pitcher_appear);
        yield return Run(Introduce(LocalRole));
        yield return Run(Introduce(bats ? IngameUserType.Defender : IngameUserType.Attacker));
    }

    protected override void Pass()
    {
        SetUpRound();
        ingameUi.show_introduce_ui(IngameUserType.None, null);
    }

    private void SetUpRound()
    {
        // Comes first, because PlayerIn looks up the roles in the round being shown.
        ingameVari.round_of_client_play = Record.get_latest_round_play_info_id();
        // Everyone is hidden and put back on layer 0, so that only those whom Place finds in a
        // role show up.
        foreach (var user in gameMgr.Users)
        {
            user.model?.layer = 0;
            user.model?.setActive(false);
        }

        Place(IngameUserType.Attacker, PlayerType.Hitter, HITTER_POSITION, HitterLayer);
        Place(IngameUserType.Defender, PlayerType.Pitcher, PITCHER_POSITION, PitcherLayer);
        var bats = LocalRole == IngameUserType.Attacker;
        objectMgr.catcher?.setPosition(bats ? CATCHER_INGAME_HITTER_POSITION : CATCHER_INGAME_PITCHER_POSITION);
        objectMgr.catcher?.setHide(false);

        // The camera is given the pitcher's hand whichever side the local player is on, and right
        // if there is no pitcher model.
        var hand = PlayerIn(IngameUserType.Defender)?.model?.getHandness() ?? Handedness.Right;
        cameraMgr.setting_camera_for_user(LocalRole, hand);
        play_ui.reset_ball_count_ui();
        play_ui.set_local_user_play_type(bats ? PlayerType.Hitter : PlayerType.Pitcher);

        ShowChat(true);
        IngameObjSetting.Existing?.removeBlind();
        ingameUi.show_ingame_ui(false);
        ingameUi.show_turnover_ui(false);
    }

    private void Place(IngameUserType role, PlayerType act, Vector3 position, int layer)
    {
        if (PlayerIn(role)?.model is not { } model)
            return;

        model.setActive(true);
        model.act = act;
        model.setPosition(position);
        model.layer = layer;
    }

    private IEnumerator<Wait> Introduce(IngameUserType role)
    {
        // A role without a player or a model is passed over with no wait.
        if (PlayerIn(role) is not { model: { } model } player)
            yield break;

        var bats = role == IngameUserType.Attacker;
        var step = bats ? Ingame_tutorial_type.B_open : Ingame_tutorial_type.P_open;
        var hasMotion = player.HasMotion(dress => bats ? dress.B_Open_Motion : dress.P_Open_Motion);
        // Stays false without a motion, so the idle pose is held until the time limit.
        var hasFinished = false;
        ingameUi.show_introduce_ui(role, player.user_info);
        cameraMgr.show_model_action_camera(role);
        if (hasMotion)
            model.play_open(() => hasFinished = true);
        else
            model.set_idle();

        if (bats && hasMotion)
            IngameTutorial.instance.just_set_tutorial_id(step);
        else
            IngameTutorial.instance.show_tutorial(step);

        if (role == LocalRole)
        {
            PlayEffect(EffectSoundClip.Scream_small_1);
            play_ui.play_particle_event(hasMotion ? ParticleEventType.Like_big : ParticleEventType.Like_small);
        }

        yield return Wait.Seconds(ShortestIntroduction);
        var limit = World.Time + LongestOverrun;
        yield return Wait.Until(() => hasFinished || World.Time > limit);
    }
}
