/*
 * Throws one pitch repeatedly while _play_pitch_info_ani is set. The release callback sends the
 * ball off and starts her follow-through, and the end of that follow-through lets play_pitching
 * throw again. The ball flies on its own: its arrival moves the catcher but does not hold up the
 * loop.
 */
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.Lobby_bg;

namespace ZKUI.ZKLobby;

// The preview of a pitch, which she throws to the catcher again and again.
public sealed partial class LobbyModelManager
{
    private bool _play_pitch_info_ani;
    private PitchInfo_throw_status _pitch_info_ani_status;

    public enum PitchInfo_throw_status { None, Pitching, Follow_through }

    private void play_pitch_info_ani(int pitch_id)
    {
        ShowBackground(pitch_id > 0 ? LobbyBg.Pitch_info : LobbyBg.None);
        // An option such as the default of -1 names no pitch, so her own room shows and no loop
        // starts.
        if (pitch_id <= 0)
            return;

        Catcher?.setHide(false);
        Place(LOBBY_PITCH_INFO_POSITION, LOBBY_PITCH_INFO_ROTATION);
        // She leaves this role when the next screen's play_lobby_ani, or reset_lobby_ani, sets act
        // to Lobby.
        Shown.act = PlayerType.Pitcher;
        StartLoop(play_pitching(pitch_id));
        Chat(MSG_Situation_type.Pitch_skill_trining);
    }

    private IEnumerator<Wait> play_pitching(int pitch_id)
    {
        _play_pitch_info_ani = true;
        while (_play_pitch_info_ani)
        {
            Catcher?.playCatchReady(0, 0, callback: null);
            _pitch_info_ani_status = PitchInfo_throw_status.Pitching;
            Shown.playPitching(pitch_id, on_pitching_throw);
            yield return Wait.Until(() => _pitch_info_ani_status == PitchInfo_throw_status.None);
        }
    }

    private void on_pitching_throw(int pitch_id, Vector3 release)
    {
        // A wind-up that was broken off may still report, from wherever she has gone.
        if (!_play_pitch_info_ani)
            return;

        _pitch_info_ani_status = PitchInfo_throw_status.Follow_through;
        play_pitching_ball(pitch_id, release);
        Shown.playPitchingFollowthrough(on_pitching_follow_through);
    }

    private void play_pitching_ball(int pitch_id, Vector3 release)
    {
        // Without a catcher the ball still has a target, the place where he would stand.
        var mitt = Catcher?.getCatchBallPosition() ?? CATCHER_LOBBY_POSITION;
        _ball_manager?.setPitch(pitch_id);
        _ball_manager?.set_start_and_finish_position(release, mitt);
        _ball_manager?.play_pitching_ball(onArriveToCatcher);
    }

    private void onArriveToCatcher()
    {
        _ball_manager?.stop_pitching_ball();
        Catcher?.playCatch(enableBall: true, enableEffect: true);
    }

    private void on_pitching_follow_through()
    {
        _pitch_info_ani_status = PitchInfo_throw_status.None;
        // While the loop runs, the next pitch follows and the ball is left as it is; once it is
        // switched off, no further throw will need it.
        if (!_play_pitch_info_ani)
            Shown.set_ball_active(false);
    }
}
