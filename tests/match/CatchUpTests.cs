using ZKIngame;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class CatchUpTests
{
    private const string Opening = "GameInit TurnOver TurnReady";
    private const string Turn = " TurnPlay TurnResult";
    private const string Closing = " GameOver Result End";

    /// <summary>The client has shown some entries of the server's list. What it passes is in brackets.</summary>
    [Theory]
    [InlineData(Opening, 0, Opening)]
    [InlineData(Opening + Turn + " TurnReady", 4, "TurnResult TurnReady")]
    [InlineData(Opening + Turn + " TurnOver TurnReady", 4, "TurnResult TurnOver TurnReady")]
    [InlineData(Opening + Turn + Closing, 4, "TurnResult GameOver Result End")]
    [InlineData(Opening + Turn + " TurnReady", 0, "GameInit TurnOver (TurnOver) TurnReady")]
    [InlineData(Opening + Turn + " TurnReady TurnPlay", 0, "GameInit (TurnOver) (TurnReady) TurnPlay")]
    [InlineData(Opening + Turn + " TurnReady TurnPlay", 4, "(TurnOver) (TurnReady) TurnPlay")]
    [InlineData(Opening + Turn + Closing, 0, "GameInit (TurnOver) GameOver Result End")]
    [InlineData(Opening + Turn + Closing, 2, "GameOver Result End")]
    [InlineData(Opening + Turn, 2, "")]
    [InlineData(Opening + " 42", 3, "")]
    [InlineData(Opening + " 42 TurnPlay", 3, "(TurnOver) (TurnReady) TurnPlay")]
    public void A_client_that_is_behind_reaches_the_servers_state(string list, int shown, string expected)
    {
        var states = list.Split(' ').Select(Enum.Parse<IngameState>).ToArray();
        var server = KeyValuePair.Create(states.Length - 1, states[^1]);
        var own = KeyValuePair.Create(shown - 1, shown > 0 ? states[shown - 1] : IngameState.None);
        var way = new List<string>();
        var patience = Patience.Rounds(states.Length, "the server's state");
        while (CatchUpRule.Decide(own, server) is ({ } next, var passed) && patience.Lasts())
        {
            way.AddRange([.. passed.Select(state => $"({state})"), next.Value.ToString()]);
            own = next;
        }

        Assert.Equal(expected, string.Join(' ', way));
    }

    /// <summary>
    /// Back from the background, the game shows its panel until the server's answer has been caught up with: at once
    /// when the state shown is still the latest, only by the next state when the client is behind.
    /// </summary>
    [Theory]
    [InlineData(IngameState.TurnReady, "")]
    [InlineData(IngameState.TurnPlay, "")]
    [InlineData(IngameState.TurnPlay, "TurnResult TurnReady")]
    public void The_catching_up_panel_goes_once_the_servers_answer_is_caught_up_with(IngameState shown, string answer)
    {
        using var match = new StagedMatch(IngameUserType.Defender, listed:
            [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady, .. shown == IngameState.TurnPlay
                ? [IngameState.TurnPlay] : Array.Empty<IngameState>()]);
        var (game, ui) = (match.Game, match.Game.Match!.ingameUi);
        game.Minimise(seconds: 1).Pass(1);
        Assert.True(ui.is_load_panel_showing());

        var further = answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<IngameState>).ToArray();
        if (further.Length > 0)
        {
            match.Turn.result = GlobalDefine.TurnResult.Ball;
            match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(1)[0]);
            match.Turn.batting_info = new();
        }

        match.Publish(further);
        game.Until(() => !ui.is_load_panel_showing());
        Assert.Equal(further.Length == 0, game.MatchState == shown);
    }

    /// <summary>
    /// Back after her link was lost, she finds the server a turn ahead, whether she had her controls of the turn that
    /// she missed yet or not: that turn is not played out while the clock of the open one runs, she can pitch or bat
    /// in the open one at once, and the controls of the turn left behind are gone, also when the open turn is the
    /// next round's and she has changed sides.
    /// </summary>
    [Theory]
    [InlineData(IngameUserType.Defender, false, false, "joystick", "swing")]
    [InlineData(IngameUserType.Attacker, false, false, "swing", "joystick")]
    [InlineData(IngameUserType.Defender, true, false, "joystick", "swing")]
    [InlineData(IngameUserType.Attacker, true, false, "swing", "joystick")]
    [InlineData(IngameUserType.Attacker, true, true, "joystick", "swing")]
    public void A_turn_that_the_server_has_gone_past_gives_way_to_the_open_one(
        IngameUserType role, bool hadControls, bool isNextRound, string control, string gone)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        var pitch = StagedMatch.Pitch(StagedMatch.PitchesOf(role == IngameUserType.Attacker ? 2 : 1)[0]);
        if (hadControls)
        {
            if (role == IngameUserType.Attacker)
            {
                match.Turn.pitching_info = pitch;
                match.Publish();
            }

            game.Until(() => game.Sees(role == IngameUserType.Attacker ? "swing" : "joystick"), what: "her first control");
        }

        (match.Turn.result, match.Turn.pitching_info, match.Turn.batting_info) = (GlobalDefine.TurnResult.Ball, pitch, new());
        if (isNextRound)
            match.Record.round_play_list.Add(new(1, 9, 7));
        match.NextTurn();

        IngameState[] further = isNextRound
            ? [IngameState.TurnResult, IngameState.TurnOver, IngameState.TurnReady, IngameState.TurnPlay]
            : [IngameState.TurnResult, IngameState.TurnReady, IngameState.TurnPlay];
        match.Publish(further);

        var open = KeyValuePair.Create(3 + further.Length, IngameState.TurnPlay);
        game.Until(() => game.Match!.currentState.Equals(open) && game.Sees(control), within: 1, what: "the open turn");
        Assert.False(game.Sees(gone));
    }
}
