/*
 * Plays the judged swing on the batter's screen. PlayOut takes one of four ways: a contact is
 * shown plainly or, after a perfect tap, as a cut-in of three passes, while a miss and a pitch let
 * go end without a flying ball. Contacts reach the result through onBattedBallActionFinish, the
 * others through GoToResult, and statePlay is waiting for that state.
 */
using DugoutLive.Art.Props;
using Jex;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;
using static HittingActionCamera.Concentrate_camera_ani;

namespace ZKIngame.State;

// The swing that the server has judged.
public sealed partial class TurnPlayAttacker
{
    /// <summary>How long a pass of the cut-in rests on the bat against the ball.</summary>
    private const float ContactSeconds = 0.4f;

    protected override void ShowContact(TurnPlayInfo turn, Vector3 position)
    {
        base.ShowContact(turn, position);
        if (GradeOf(turn) != BattedBallEffect.JustHit)
            ResourceManager.instance.vibrate();
    }

    protected override void OnBallInFlight(TurnPlayInfo turn)
    {
        Chat(MSG_Situation_type.Hitter_hitting_ball_fly);
        play_ui.play_particle_event(GradeOf(turn) switch
        {
            BattedBallEffect.Perfect => ParticleEventType.Like_small,
            BattedBallEffect.Good => ParticleEventType.Like_big,
            _ => ParticleEventType.None,
        });
    }

    /// <summary>
    /// Ends the flight of a hit ball. The close-up and the ball are cleared before the state moves
    /// on, so neither is left behind the result.
    /// </summary>
    protected override void onBattedBallActionFinish(TurnPlayInfo turn)
    {
        stop_close_up_ball();
        stop_batted_ball();
        GoToResult();
    }

    private void PlayOut(TurnPlayInfo turn, PitchingInfo pitch)
    {
        _hitter_state = HitterActionState.Batting;
        if (IsContact(turn))
        {
            // The choice rests on the accuracy of the player's own tap, not on the server's grade.
            // When nothing was sent the pattern fails on null, and the plain swing is played.
            if (_sended_batting_info is { accuracy: >= -PerfectAccuracy and <= PerfectAccuracy })
                Run(CutIn(turn, pitch));
            else
                playBatting(pitch, contact => Run(Launch(turn, contact)));
            return;
        }

        // onArriveToCatcher may have held a ball over the plate while the verdict was still open.
        // This was no contact, so it has to go.
        stop_batted_ball();
        if (turn.result == GlobalDefine.TurnResult.Swing)
        {
            playBatting(pitch, _ =>
            {
                GoToResult();
                FollowThrough();
            });
        }
        else
        {
            // The batter stands still, so the result waits only for the ball. If it is still
            // flying, onArriveToCatcher finds this End state and goes to the result itself.
            _hitter_state = HitterActionState.End;
            if (_arrived_to_catcher_glove)
                GoToResult();
        }
    }

    /// <summary>A perfect swing is shown three times, and only the last sends the ball off.</summary>
    private IEnumerator<Wait> CutIn(TurnPlayInfo turn, PitchingInfo pitch)
    {
        // The camera looks at the ball, which may still be parked in the sky.
        HoldBallOverPlate();
        foreach (var pass in new[] { ANI_006, ANI_006_007, ANI_007 })
        {
            // The flag is new for each pass, so a late callback from one camera move cannot end
            // the wait of the next.
            var (cameras, isPlaying) = (cameraMgr, true);
            cameras.play_hitting_action_camera_ani(BattedBall, pass, _ =>
            {
                isPlaying = false;
                if (pass == ANI_007)
                    cameras.stop_hitting_action_camera_ani();
            });

            // Launch belongs to the last pass alone. The earlier two hold the ball at the bat,
            // since a launch there would start the flight before the cut-in is over.
            Action<Vector3> onContact = contact => Run(pass == ANI_007 ? Launch(turn, contact) : HoldBall(contact));
            if (pass == ANI_006)
                playBatting(pitch, onContact);
            else
                play_batting_replay(pitch, onContact);
            yield return Wait.Until(() => !isPlaying);
        }

        IEnumerator<Wait> HoldBall(Vector3 contact)
        {
            playCatcherCatch(false);
            // The ball is lifted by its flying radius above the contact point, and placed before
            // the camera is told to follow it.
            set_active_batted_ball(contact + (Vector3.UnitZ * Baseball.FlyingRadius));
            cameraMgr.set_target_ball_for_hitting_action_camera_ani(BattedBall);
            ShowContact(turn, contact);
            yield return Wait.Seconds(ContactSeconds);

            getHitter().play_follow_through(null);
        }
    }
}
