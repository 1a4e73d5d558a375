using ZKGame;
using ZKIngame.IngameInfo;
using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// Two beginners of the first VTuber with every stat and their charm at 100, in the first round of a match that
/// the batter (account 2) opens at bat.
/// </summary>
internal sealed class RuleBench(DesignTables? tables = null)
{
    public const int PitcherAccount = 1;
    public const int BatterAccount = 2;
    public const int OrdinaryPitch = 1005001;
    public const int Illusion = 1901001;

    public DesignTables Tables { get; } = tables ?? DesignTables.Shared;

    public PlayUserInfo Pitcher { get; } = Entry(tables ?? DesignTables.Shared, PitcherAccount);

    public PlayUserInfo Batter { get; } = Entry(tables ?? DesignTables.Shared, BatterAccount);

    public IngamePlayInfo Match { get; } = new(PitcherAccount, BatterAccount, new Random(1))
    {
        round_play_list = [new(0, attacker: BatterAccount, defender: PitcherAccount)],
    };

    /// <summary>The release of every pitch that <see cref="Play"/> records.</summary>
    public float PitchAccuracy { get; set; }

    /// <summary>A rule made now, so that it holds the entries as they stand.</summary>
    public TurnPlayRule Rule => new(Tables, Pitcher, Batter, () => Match, new Random(1));

    public PlayUserInfo EntryOf(int account) => account == PitcherAccount ? Pitcher : Batter;

    /// <summary>
    /// Records turns as the server counts them. One letter a turn: B ball, S strike, W a swing far too late, F foul,
    /// H hit, R home run; a star after it makes the pitch an Illusion. A bar starts the next round.
    /// </summary>
    public void Play(string script)
    {
        foreach (var turn in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (turn == "|")
            {
                Match.set_next_round();
                continue;
            }

            var (result, swing) = turn[0] switch
            {
                'B' => (TurnResult.Ball, (float?)null),
                'S' => (TurnResult.Strike, null),
                'W' => (TurnResult.Swing, -0.5f),
                'F' => (TurnResult.Foul, 0.2f),
                'H' => (TurnResult.Hit, 0.1f),
                'R' => (TurnResult.Homerun, 0f),
                _ => throw new ArgumentException($"no turn is written {turn}", nameof(script)),
            };
            var pitch = StrikeZone.PitchTo(default, PitchAccuracy, turn.EndsWith('*') ? Illusion : OrdinaryPitch);
            Record(result, pitch, new BattingInfo(swing ?? -1, swing is not null));
        }
    }

    /// <summary>Plays one turn as the server judges it.</summary>
    public TurnPlayInfo Judge(PitchingInfo pitch, BattingInfo swing)
    {
        var turn = Rule.getTurnPlayInfo(Match.get_latest_round_play_info().turn_play_list.Count, pitch, swing);
        Record(turn.result, pitch, swing);
        return turn;
    }

    private void Record(TurnResult result, PitchingInfo pitch, BattingInfo swing)
    {
        Match.set_next_turn();
        var round = Match.get_latest_round_play_info();
        round.update_round_play_info(
            Rule.getPlayTurnResultInfoWithTurnResult(round.get_latest_turn_play_info_id(), result, pitch, swing));
        Match.update_update_round_play_info(round);
    }

    private static PlayUserInfo Entry(DesignTables tables, int account)
    {
        var entry = MatchEntryRules.Build(tables, new() { account_id = account }, vtuber: 1, [], []);
        var stats = entry.character_info;
        stats.batting_power = stats.batting_control = stats.pitching_power = stats.pitching_control = stats.charm = 100;
        return entry;
    }
}
