/*
 * Starts the motion, place and background of each training, and runs the repeating ones as
 * routines. StartLoop holds one routine at a time, which the pitch preview shares. A loop starts a
 * motion, then waits until a callback from the model sets its status back to None. SwitchLoopsOff
 * clears the flags without stopping the routine, so a loop ends when it next tests its own flag.
 */
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.Lobby_bg;

namespace ZKUI.ZKLobby;

// The four trainings, and the swings that show off a bat. A loop runs while its flag is set.
public sealed partial class LobbyModelManager
{
    private const float SecondsBetweenSwings = 2;
    private const float SecondsBetweenDarts = 5;

    private bool _play_tbatting_ani, _play_dart_ani, _play_bat_cache_ani;
    private TBatting_ani_status _tbatting_ani_status;
    private Dart_ani_status _dart_ani_status;
    private Routine? _loop;

    public enum TBatting_ani_status { None, Batting, Followthrough }

    public enum Dart_ani_status { None, Throw }

    /// <param name="bat_id">A full table id; 0 or less for the bat that she has equipped.</param>
    public void play_bat_cache_ani(int bat_id)
    {
        // This must come before the bat is shown, because set_bat hides the bat on each model when
        // it changes to another one.
        set_bat(bat_id);
        set_visible_bat(true);
        Place(LOBBY_POSITION, LOBBY_ROTATION);
        Shown.set_tbatting_idle();
        StartLoop(play_auto_batting_for_bat_info_panel());
    }

    private void PlayTraining(LobbyMoelAniSubInfo training, int option)
    {
        // Batting is the one training that shows the bat again, so the others need not hide it.
        set_visible_bat(false);
        switch (training)
        {
            case LobbyMoelAniSubInfo.None:
                PlayHome();
                break;
            case LobbyMoelAniSubInfo.Training_batting:
                ShowBackground(LobbyBg.Training_Batting_power);
                Shown.set_tbatting_idle();
                Place(LOBBY_TRAINING_0_POSITION, LOBBY_TRAINING_0_ROTATION);
                set_bat(0);
                set_visible_bat(true);
                StartLoop(play_tbatting());
                Chat(MSG_Situation_type.Batting_training);
                break;
            case LobbyMoelAniSubInfo.Training_dance:
                ShowBackground(LobbyBg.Training_Batting_control);
                Shown.set_lobby_idle();
                Place(LOBBY_TRAINING_1_POSITION, LOBBY_TRAINING_1_ROTATION);
                Shown.play_dance();
                Chat(MSG_Situation_type.Dance_training);
                break;
            case LobbyMoelAniSubInfo.Training_pitching:
                ShowBackground(LobbyBg.Training_Pitching_power);
                Shown.set_dart_idle();
                Place(LOBBY_TRAINING_2_POSITION, LOBBY_TRAINING_2_ROTATION);
                StartLoop(play_dart());
                Chat(MSG_Situation_type.Pitching_training);
                break;
            case LobbyMoelAniSubInfo.Training_game:
                ShowBackground(LobbyBg.Training_Pitching_control);
                Shown.set_lobby_idle();
                Place(LOBBY_TRAINING_3_POSITION, LOBBY_TRAINING_3_ROTATION);
                Shown.play_game();
                Chat(MSG_Situation_type.Game_training);
                break;
            case LobbyMoelAniSubInfo.Training_pitch_info:
                play_pitch_info_ani(option);
                break;
        }
    }

    /// <summary>She can do only one thing at a time, so a loop takes the place of whichever ran before.</summary>
    private void StartLoop(IEnumerator<Wait> loop)
    {
        // Clearing the flag is not enough when the same loop starts anew. Going from one bat to
        // another clears _play_bat_cache_ani and sets it again, so the old routine could find it
        // set and swing alongside the new one.
        _loop?.Stop();
        _loop = Run(loop);
    }

    private void SwitchLoopsOff() =>
        _play_tbatting_ani = _play_dart_ani = _play_pitch_info_ani = _play_bat_cache_ani = false;

    private IEnumerator<Wait> play_tbatting()
    {
        (_play_tbatting_ani, _tbatting_ani_status) = (true, TBatting_ani_status.None);
        while (_play_tbatting_ani)
        {
            yield return Wait.Seconds(SecondsBetweenSwings);
            // The flag may have been cleared during the wait, when she may already be in another
            // place, so it is tested again before she swings.
            if (!_play_tbatting_ani)
                yield break;

            _tbatting_ani_status = TBatting_ani_status.Batting;
            Shown.play_tbatting(on_tbatting_hit);
            // The status goes from Batting to Followthrough at the hit, and to None when the
            // follow-through ends. The pause of two seconds therefore counts from the end of a
            // whole swing, not from its start.
            yield return Wait.Until(() => _tbatting_ani_status == TBatting_ani_status.None);
        }
    }

    private void on_tbatting_hit(Vector3 hit_position)
    {
        // A swing that was broken off still reports, late, and has hit nothing.
        if (!_play_tbatting_ani || _tbatting_ani_status != TBatting_ani_status.Batting)
        {
            // Setting None lets a loop that still waits for this swing go on to test its flag; no
            // hit effect plays.
            on_tbatting_followthrough_finish();
            return;
        }

        Lobby_bg.instance.training_1_hit_animation.Play();
        Lobby_bg.instance.hit_effect.Play();
        // Set before the follow-through starts, so that its callback has the last word and leaves
        // None.
        _tbatting_ani_status = TBatting_ani_status.Followthrough;
        Shown.play_tbatting_followthrough(on_tbatting_followthrough_finish);
    }

    private void on_tbatting_followthrough_finish() => _tbatting_ani_status = TBatting_ani_status.None;

    private IEnumerator<Wait> play_dart()
    {
        (_play_dart_ani, _dart_ani_status) = (true, Dart_ani_status.None);
        while (_play_dart_ani)
        {
            // The pause comes first, so she stands idle for five seconds before the first dart
            // too.
            yield return Wait.Seconds(SecondsBetweenDarts);
            if (!_play_dart_ani)
                yield break;

            _dart_ani_status = Dart_ani_status.Throw;
            Shown.play_auto_dart(on_auto_dart_finish);
            yield return Wait.Until(() => _dart_ani_status == Dart_ani_status.None);
        }
    }

    private void on_auto_dart_finish() => _dart_ani_status = Dart_ani_status.None;

    private IEnumerator<Wait> play_auto_batting_for_bat_info_panel()
    {
        _play_bat_cache_ani = true;
        while (_play_bat_cache_ani)
        {
            // Each pass has a variable of its own, so a late report from a stopped loop cannot end
            // the wait of the loop that replaced it.
            var isSwinging = true;
            Shown.play_auto_tbatting(() => isSwinging = false);
            yield return Wait.Until(() => !isSwinging);
            // Here the pause follows the swing, so a newly chosen bat is swung at once.
            yield return Wait.Seconds(SecondsBetweenSwings);
        }
    }
}
