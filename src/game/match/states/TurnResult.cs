/*
 * Shows the local player's result and the new score when the turn has decided the round, and
 * otherwise ends at once.
 */
using ZKIngame.Ui;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>Ends a turn. If that decided the round it says who won, and after the first announces the change.</summary>
public sealed class TurnResult : ClientIngameStateBehaviour
{
    private const float WinSeconds = 3, OtherSeconds = 1, TurnoverSeconds = 2;

    protected override IEnumerator<Wait> Play()
    {
        var round = Round;
        ingameUi.show_load_panel(false);
        if (!round.is_turnover())
            yield break;

        // Seen from the local account. A result that is neither won nor lost shows no caption but
        // still waits OtherSeconds.
        var result = round.get_ingame_result(ingameVari.local_user_account_id);
        var hasWon = result is IngameResult.Attack_Win or IngameResult.Defence_Win;
        if (hasWon || result is IngameResult.Attack_Lose or IngameResult.Defence_Lose)
            play_ui.show_text_image(hasWon ? TextImageType.WIN : TextImageType.LOSE);
        play_ui.set_game_score(Record);
        yield return Wait.Seconds(hasWon ? WinSeconds : OtherSeconds);

        // Rounds after 0 stop here. In round 0 a win takes 3 + 2 = 5 seconds in all, another
        // result 1 + 2 = 3.
        if (round.id > 0)
            yield break;

        ShowChat(false);
        ingameUi.show_turnover_ui(true);
        yield return Wait.Seconds(TurnoverSeconds);
    }
}
