/*
 * Plays the closing pose, then holds the state until the result screen is closed. Play picks the
 * pose from the local player's final result and hands over to req_ingame_reward, which waits for
 * the reward, the pose and a fixed pause before it opens the screen. Two flags link the routine to
 * callbacks: the model sets one when its motion ends, and the screen clears the other when it
 * closes.
 */
using Jex;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>The local streamer cheers or mopes; then the result screen stays until the player confirms it.</summary>
public sealed class Result : ClientIngameStateBehaviour
{
    private const float PoseSeconds = 3;

    /// <summary>
    /// True also when no pose is played, so that the wait in req_ingame_reward passes.
    /// </summary>
    private bool _is_finish_model_result_action;
    private bool _open_result_ui;

    /// <summary>
    /// A draw shares the loser's motion. None, or any other result, gives false, and the character
    /// then idles.
    /// </summary>
    public static bool check_result_motion(IngameResult result_type, IngameUser local_user_info) => result_type switch
    {
        IngameResult.Win => local_user_info.HasMotion(dress => dress.Winner_Motion),
        IngameResult.Lose or IngameResult.Draw => local_user_info.HasMotion(dress => dress.Loser_Motion),
        _ => false,
    };

    public void on_model_result_action_finish() => _is_finish_model_result_action = true;

    public void on_close_reward_ui() => _open_result_ui = false;

    protected override IEnumerator<Wait> Play()
    {
        ShowChat(true);
        ingameUi.show_turnover_ui(false);
        ingameUi.show_ingame_ui(false);
        ingameUi.show_load_panel(false);

        // A client that catches up may come here straight from the introductions.
        ingameUi.show_introduce_ui(IngameUserType.None, null);

        // No record for the local account counts as None, which leads to no pose.
        var result = Record.get_ingame_result_info(ingameVari.local_user_account_id)?.get_final_ingame_result()
            ?? IngameResult.None;
        var player = gameMgr.get_local_user_info();
        _is_finish_model_result_action = true;
        if (player is not null && check_result_motion(result, player))
            play_local_user_model_action(result, LocalRole, player);
        else
            player?.model?.set_idle();
        yield return Run(req_ingame_reward());
    }

    private static void PlayJingle(string path) =>
        SoundManager.instance.play_bgm(ResourceManager.instance.get_bgm_audio_clip(path), false);

    private void play_local_user_model_action(
        IngameResult result_type, IngameUserType user_type, IngameUser local_user_info)
    {
        // Leaves the finish flag true, as no model will call back.
        if (local_user_info.model is not { } model)
            return;

        model.set_ball_active(false);
        model.set_bat_active(false);
        // Cleared before the motion starts, since the motion's callback is what sets it again.
        _is_finish_model_result_action = false;
        if (result_type == IngameResult.Win)
        {
            PlayJingle(JexGlobal.SOUND_BGM_WIN_1);
            model.play_victory(on_model_result_action_finish);
            play_ui.play_particle_event(ParticleEventType.Homerun);
            play_ui.play_particle_event(ParticleEventType.Like_big);
            Chat(MSG_Situation_type.Win_pose);
            Announce(EffectSoundClip.Voice_referee_win_1);
        }
        else
        {
            // A draw comes through here too: it has its own call and chat but no jingle.
            var hasLost = result_type == IngameResult.Lose;
            if (hasLost)
                PlayJingle(JexGlobal.SOUND_BGM_LOSE);
            model.play_lose(on_model_result_action_finish);
            play_ui.play_particle_event(ParticleEventType.Like_small);
            Chat(hasLost ? MSG_Situation_type.Lose_pose : MSG_Situation_type.Draw_pose);
            Announce(hasLost ? EffectSoundClip.Voice_referee_Lose_1 : EffectSoundClip.Voice_referee_draw_1);
        }

        cameraMgr.show_model_action_camera(user_type);
    }

    private IEnumerator<Wait> req_ingame_reward()
    {
        // The reward may arrive after the pose has begun, so it is looked for anew each frame.
        IngameRewardInfo? reward;
        while ((reward = ingameVari.ingame_reward_info) is null)
            yield return Wait.Frame;
        yield return Wait.Until(() => _is_finish_model_result_action);
        // Counted from the end of the motion or the arrival of the reward, whichever is later, and
        // spent even when there was no pose.
        yield return Wait.Seconds(PoseSeconds);

        cameraMgr.hide_model_action_camera();
        show_result(reward);
        yield return Wait.Until(() => !_open_result_ui);
    }

    private void show_result(IngameRewardInfo reward)
    {
        ShowChat(false);
        // Raised before the screen gets its callback, so that it cannot overwrite a close.
        _open_result_ui = true;
        ingameUi.result_ui.set_ui(
            ingameVari.local_user_account_id, Match.selected_vtuber_id, reward, Record, on_close_reward_ui);
        ingameUi.show_result_ui(true);
    }
}
