/*
 * Brings the client to the latest turn, offers a taunt early in the round and reports readiness to
 * the server. Play first does what a pass does, then starts any taunt without waiting for it, so
 * the report goes on meanwhile. It retries sendTurnReadySync until that returns true or a next
 * state is there, and ends only when the taunt is over too.
 */
using ZKIngame.Ui;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>Starts a turn and tells the server so. Whoever got the better of the first pitch may taunt.</summary>
public sealed class TurnReady : ClientIngameStateBehaviour
{
    private const int LastTauntingTurn = 2;

    private bool _provoke_action_finish;

    protected override IEnumerator<Wait> Play()
    {
        Pass();
        ingameUi.show_load_panel(false);
        _provoke_action_finish = true;
        Provoke();
        ingameUi.show_introduce_ui(IngameUserType.None, null);

        // Once the match has been rewarded the link stays down, so the wait also ends when the server has gone on.
        yield return Wait.Until(() => ingameVari.sendTurnReadySync() || Match.hasNextState());
        yield return Wait.Until(() => _provoke_action_finish);
    }

    protected override void Pass()
    {
        ingameVari.turn_in_round_of_client_play = Round.get_latest_turn_play_info_id();
        play_ui.set_ball_count_ui(Round);
        play_ui.set_game_score(Record);
    }

    private void Provoke()
    {
        var (round, record) = (Round, Record);
        if (round.turn_play_list.Count > LastTauntingTurn)
            return;

        // A missing result record compares as false. If the batter fails any test the pitcher is
        // still tried, so at one ball and one strike either may taunt, the batter first.
        if (round.ball_count == 1
            && PlayerIn(IngameUserType.Attacker) is { } batter
            && record.get_ingame_result_info(batter.account_id)?.first_ball_count_in_attack > 0
            && batter.HasMotion(dress => dress.B_Provoke_Motion))
        {
            Provoke(batter, MSG_Situation_type.Hitter_provoke);
        }
        else if (round.strike_count == 1
            && PlayerIn(IngameUserType.Defender) is { } pitcher
            && record.get_ingame_result_info(pitcher.account_id)?.first_strike_count > 0
            && pitcher.HasMotion(dress => dress.P_Provoke_Motion))
        {
            Provoke(pitcher, MSG_Situation_type.Pitcher_provoke);
        }
    }

    private void Provoke(IngameUser player, MSG_Situation_type situation)
    {
        // With no model there is no callback, so the flag starts true and the state can end.
        _provoke_action_finish = player.model is null;
        player.model?.play_provoke(() => _provoke_action_finish = true);
        // An opponent's taunt plays without likes or chat.
        if (player != gameMgr.get_local_user_info())
            return;

        play_ui.play_particle_event(ParticleEventType.Like_big);
        Chat(situation);
    }
}
