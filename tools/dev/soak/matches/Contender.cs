using ZKGame;
using ZKIngame.State;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>
/// A player of some skill who goes from match to match, and checks what each has paid. Now and then she minimises the
/// window in a match and restores it, and when she does so in her own turn she must soon play again.
/// </summary>
internal sealed class Contender
{
    /// <summary>In a match, besides the absences that begin with her turns.</summary>
    private const int SecondsBetweenAbsences = 60;

    /// <summary>Of her turns as pitcher that open on a whole network after she is back, she must play the first.</summary>
    private const int TurnsToPlayAgain = 2;

    private readonly Sandbox _sandbox;
    private readonly Round _round;
    private readonly Ledger _ledger;
    private readonly Storm _storm;
    private readonly Monkey _monkey;
    private readonly Visit _visit;
    private readonly string _key;
    private readonly int _account;
    private DateTimeOffset _lastHome;
    private bool _hasBeenAway;

    private Comeback? _comeback;

    public Contender(Sandbox sandbox, Round round, string name, Ledger ledger, Storm storm)
    {
        var device = sandbox.SomeDevice(round.Random, name);
        (_sandbox, _round, _ledger, _storm) = (sandbox, round, ledger, storm);
        (_monkey, _key) = (new Monkey(round.Random), device.DeviceId);
        _account = Saved.account_id;
        _visit = new Visit(sandbox, device, game =>
        {
            TakeUp(game, round.Random);
            GoesAway(game);
        });
        _lastHome = sandbox.Clock.GetUtcNow();
    }

    public UserInfo Saved => _sandbox.Saved(_key).Record;

    /// <summary>She has restored the window in her turn and has yet to be seen playing again.</summary>
    public bool IsComingBack => _comeback is not null;

    public bool IsHome => Monkey.IsHome(_visit.Game);

    public bool HeadForMatch() => Monkey.HeadForMatch(_visit.Game);

    /// <summary>Ends her game without a goodbye, wherever it is, and starts it again.</summary>
    public void Restart() => _visit.Restart();

    /// <summary>One move toward the home tab, unless she is there.</summary>
    public void HeadHome()
    {
        if (IsHome)
        {
            _lastHome = _sandbox.Clock.GetUtcNow();
            return;
        }

        _visit.RequireNotStuckSince(_lastHome);
        _monkey.HeadHome(_visit.Game);
    }

    /// <summary>The lobby shows what the saves hold.</summary>
    public bool IsUpToDate()
    {
        var saved = Saved;
        _visit.Game.World.MakeCurrent();
        return saved.gold == ZKUserInfoManager.instance.get_user_gold();
    }

    private static bool IsHerTurn(Player game) => game.MatchState == IngameState.TurnPlay
        && (game.Pitching is { _state: <= TurnPlayDefender.DefenderState.Pitcher_pitching_control }
            || game.Batting is { _state: <= TurnPlayAttacker.AttackState.Hitter_batting_control });

    private static (int Round, int Turn) TurnOf(Player game) =>
        game.MatchRecord.round_play_list is [.., var round]
            ? (round.id, round.turn_play_list.LastOrDefault()?.id ?? -1)
            : (-1, -1);

    /// <summary>Minimises the window at random moments of a match, and most often as her turn opens.</summary>
    private void GoesAway(Player game)
    {
        var (random, framesAway, lastTurn) = (_round.Random, 0, (-1, -1));
        game.Stepping += () =>
        {
            game.World.MakeCurrent();
            if (framesAway > 0)
            {
                if (--framesAway == 0)
                    ComesBack(game);
                return;
            }

            if (_comeback is not null)
            {
                WatchComeback(game);
                return;
            }

            if (game.MatchState is IngameState.None or IngameState.Result)
                return;

            // Always at her very first turn, so that a single match has such an absence too; that one is brief.
            var isOpening = IsHerTurn(game) && TurnOf(game) != lastTurn;
            lastTurn = isOpening ? TurnOf(game) : lastTurn;
            var isFirst = isOpening && !_hasBeenAway;
            if (!isFirst && !random.OneIn(isOpening ? 8 : SecondsBetweenAbsences * World.StepsPerSecond))
                return;

            game.World.SetFocus(false);
            var seconds = random.UpTo(isFirst ? 1 : random.Pick([0.3, 2, 12])).TotalSeconds;
            (framesAway, _hasBeenAway) = (Math.Max(1, (int)(seconds * World.StepsPerSecond)), true);
        };
    }

    private void ComesBack(Player game)
    {
        game.World.SetFocus(true);
        _round.Count("windows restored");
        if (!IsHerTurn(game))
            return;

        _comeback = new(_ledger.Now, TurnOf(game));
        _round.Count("restored in her own turn");
    }

    /// <summary>Fails once she has let her pitch go to the server's time-out in turns that nothing else disturbed.</summary>
    private void WatchComeback(Player game)
    {
        var comeback = _comeback!;
        if (_ledger.HasPlayedSince(_account, comeback.Since))
        {
            _round.Count("back in play after it");
            _comeback = null;
        }
        else if (game.MatchState is IngameState.None or IngameState.Result)
        {
            _comeback = null;
        }
        else if (game.Pitching is { _state: TurnPlayDefender.DefenderState.Pitcher_pitching_control }
            && comeback.Seen.Add(TurnOf(game)) && _storm.IsWhole)
        {
            Round.Require(
                ++comeback.OpenedWhole < TurnsToPlayAgain,
                "Restored in her turn, she has not played since, through a turn as pitcher that opened on a whole network.");
        }
    }

    /// <summary>
    /// Since when on the wire she has owed a play of her own, and the turns that she has seen open since. Only those
    /// that opened on a whole network count: neither the turn that she came back in, which the storm may yet take from
    /// her, nor one that opens before the storm has calmed.
    /// </summary>
    private sealed class Comeback(int since, (int, int) turn)
    {
        public int Since => since;

        public HashSet<(int, int)> Seen { get; } = [turn];

        public int OpenedWhole { get; set; }
    }

    private static void TakeUp(Player game, Random random)
    {
        var athlete = game.Plays();
        var clumsiness = random.Pick([0, 2, 5, 12]);
        game.Stepping += () =>
        {
            if (game.World.Frame % World.StepsPerSecond != 0 || game.MatchState == IngameState.TurnPlay)
                return;

            athlete.FramesEarly = random.Next(clumsiness + 1);
            athlete.SwingsAtStrikes = random.Next(20) >= clumsiness;
            athlete.SwingsAtBalls = random.Next(20) < clumsiness;
            athlete.ThrowsHerBest = random.OneIn(2);
            athlete.Aim = (new Vector2(random.NextSingle(), random.NextSingle()) * 2) - Vector2.One;
        };
    }
}
