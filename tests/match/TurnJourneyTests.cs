using DugoutLive.Engine.Widgets;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using ZKNet.Package;
using static GlobalDefine;
using Outcome = GlobalDefine.TurnResult;

namespace DugoutLive.Tests;

/// <summary>The turns of a match against the local server, as the player sees them and the wire carries them.</summary>
public sealed class TurnJourneyTests : MatchJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_turn_calls_its_own_result_and_sends_one_report_of_the_swing(bool swings)
    {
        var reports = new List<BattingInfo>();
        Sandbox.AddRelay().Passing += (_, bytes) =>
        {
            if (PacketTable.Decode(bytes) is BattingInfo_Req report)
                reports.Add(report.info.Unpack());
        };
        var game = Sandbox.InLobby();
        var athlete = game.Plays();
        (athlete.SwingsAtStrikes, athlete.SwingsAtBalls) = (swings, swings);
        var calls = WatchCalls(game);

        var record = game.StartMatch().UntilResult().MatchRecord;
        var me = game.Match?.ingameVariable.local_user_account_id ?? 0;
        var batted = record.round_play_list.Where(round => round.get_user_type(me) == IngameUserType.Attacker)
            .Sum(round => round.turn_play_list.Count(turn => turn.result != Outcome.None));
        Assert.InRange(batted, 1, 99);
        Assert.All(reports, report => Assert.Equal(swings, report.isBatting));
        Assert.All(reports, report => Assert.InRange(report.accuracy, swings ? 0 : -1, swings ? 0.05f : -1));
        Assert.Equal(batted, reports.Count);

        var expected = record.round_play_list.SelectMany(round => round.turn_play_list
            .Where(turn => turn.result != Outcome.None)
            .Select(turn => CallOf(turn.result, round.get_user_type(me), IsPerfect(round, turn))));
        Assert.Equal(expected, calls);
        Finish(game);
    }

    /// <summary>The captions that come up while turns are played, in order.</summary>
    private static List<string> WatchCalls(Player game)
    {
        var (calls, shown) = (new List<string>(), new HashSet<string>());
        game.Stepped += () =>
        {
            var now = game.All<TextImage>().SelectMany(captions => captions.Node.FindAll<Widget>())
                .Where(caption => caption.IsShown && caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal))
                .Select(caption => caption.Node.Name[8..]).ToHashSet();
            if (game.MatchState == IngameState.TurnPlay)
                calls.AddRange(now.Except(shown));
            shown = now;
        };
        return calls;
    }

    /// <summary>The third strike of a round of nothing but strikes.</summary>
    private static bool IsPerfect(RoundPlayInfo round, TurnPlayInfo turn) =>
        turn.id == 2 && round.turn_play_list.Take(3).All(each => each.result is Outcome.Strike or Outcome.Swing);

    private static string CallOf(Outcome result, IngameUserType role, bool isPerfect) => (result, role) switch
    {
        (Outcome.Ball, _) => "BALL",
        (Outcome.Foul, _) => "FOUL",
        (Outcome.Hit, _) => "HIT",
        (Outcome.Homerun, _) => "HOMERUN",
        (_, IngameUserType.Attacker) => "STRIKE_for_hitter",
        _ => isPerfect ? "PERFECT" : "STRIKE_for_pitcher",
    };
}
