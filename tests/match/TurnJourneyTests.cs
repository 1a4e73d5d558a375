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
    /// <summary>A swing far too early misses, and the button is there again for the next pitch.</summary>
    [Theory]
    [InlineData(false, 0, 1, -1, -1)]
    [InlineData(true, 0, 1, 0, 0.05f)]
    [InlineData(true, 8, 2, 0.15f, 0.3f)]
    public void Each_turn_calls_its_own_result_and_sends_one_report_of_the_swing(
        bool swings, int framesEarly, int fewestTurns, float earliest, float latest)
    {
        var reports = new List<BattingInfo>();
        Sandbox.AddRelay().Passing += (_, bytes) =>
        {
            if (PacketTable.Decode(bytes) is BattingInfo_Req report)
                reports.Add(report.info.Unpack());
        };
        var game = Sandbox.InLobby();
        var athlete = game.Plays(framesEarly);
        (athlete.SwingsAtStrikes, athlete.SwingsAtBalls) = (swings, swings);
        var calls = WatchCalls(game);

        var record = game.StartMatch().UntilResult().MatchRecord;
        var me = game.Match?.ingameVariable.local_user_account_id ?? 0;
        var batted = record.round_play_list.Where(round => round.get_user_type(me) == IngameUserType.Attacker)
            .Sum(round => round.turn_play_list.Count(turn => turn.result != Outcome.None));
        Assert.InRange(batted, fewestTurns, 99);
        Assert.All(reports, report => Assert.Equal(swings, report.isBatting));
        Assert.All(reports, report => Assert.InRange(report.accuracy, earliest, latest));
        Assert.Equal(batted, reports.Count);

        var expected = record.round_play_list.SelectMany(round => round.turn_play_list
            .Where(turn => turn.result != Outcome.None)
            .Select(turn => CallOf(turn.result, round.get_user_type(me), IsPerfect(round, turn))));
        Assert.Equal(expected, calls);
        Finish(game);
    }

    /// <summary>
    /// At step 8 her pitches stand at levels 3, 3, 2 and 2: neither the first step's two nor the top step's. Each turn
    /// offers what is left of them, the special once a round, with the first pitch standing in for it once it is used;
    /// the server records each pitch at its level.
    /// </summary>
    [Fact]
    public void A_raised_skill_offers_its_own_pitches_and_each_is_thrown_at_its_level()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].pitching_skill.level = 8);
        var rival = Sandbox.InLobby(vtuber: 2, name: "ライバル");
        rival.Plays().SwingsAtStrikes = false;
        rival.AskForMatch();
        game.StartMatch();

        const string Ordinary = "pitch_icon_5|ストレート|Lv.3|pitch_icon_3|カーブ|Lv.3|pitch_icon_7|スライダー|Lv.2";
        var (offers, countdowns) = (new List<string>(), new List<bool>());
        (int? Slot, Vector2 Aim)[] turns = [(3, default), (null, new(0, -500)), (2, default), (2, default)];
        foreach (var (slot, aim) in turns)
        {
            game.Until(() => game.First<Pitcher_hud>() is { active: true } && IsAiming(game), MatchSteps.LongestMatch,
                "her turn to pitch");
            offers.Add(game.ShownText(game.The<PitcherPitchSelect>().Node));
            countdowns.Add(game.Sees("countdown"));

            // The first pitch waits for the clock, whose count must not be left over for the next turn.
            if (offers.Count == 1)
                game.See("countdown", within: 3);
            if (slot is { } chosen)
                game.Tap($"pitch_{chosen}");
            game.Press("joystick").Move(aim).Until(() => game.The<Pitcher_hud>().get_timing_size() == 0)
                .Release().Until(() => !IsAiming(game), within: 3, "the pitch to be taken");
        }

        Assert.Equal([Ordinary + "|pitch_icon_905|弾丸魔球|Lv.2", Ordinary, Ordinary, Ordinary], offers);
        Assert.Equal([false, false, false, false], countdowns);
        // Each released as the ring closed: none is the wild one that the clock throws for her.
        (int, Outcome, float)[] thrown =
        [
            (Pitch(Pitch_type.Bullet, 2), Outcome.Strike, 0), (Pitch(Pitch_type.Four_seam, 3), Outcome.Ball, 0),
            (Pitch(Pitch_type.Slider, 2), Outcome.Strike, 0), (Pitch(Pitch_type.Slider, 2), Outcome.Strike, 0),
        ];
        var me = game.Match?.ingameVariable.local_user_account_id ?? 0;
        foreach (var seen in new[] { game, rival })
        {
            var pitched = seen.UntilResult().MatchRecord.round_play_list
                .Single(round => round.get_user_type(me) == IngameUserType.Defender);
            Assert.Equal(thrown, pitched.turn_play_list.Select(turn =>
                (turn.pitching_info?.used_pitch_id ?? 0, turn.result, turn.pitching_info?.accuracy ?? -1)));
        }

        Finish(game);

        static int Pitch(Pitch_type type, int level) => ZKTable.ZKTableUtil.ItemId(1, (int)type, level);

        static bool IsAiming(Player game) =>
            game.Pitching is { _state: ZKIngame.State.TurnPlayDefender.DefenderState.Pitcher_pitching_control };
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
