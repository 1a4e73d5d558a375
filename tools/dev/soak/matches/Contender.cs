using ZKGame;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>A player of some skill who goes from match to match, and checks what each has paid.</summary>
internal sealed class Contender
{
    private readonly Sandbox _sandbox;
    private readonly Monkey _monkey;
    private readonly Visit _visit;
    private readonly string _key;
    private DateTimeOffset _lastHome;

    public Contender(Sandbox sandbox, Random random, string name)
    {
        var device = sandbox.SomeDevice(random, name);
        (_sandbox, _monkey, _key) = (sandbox, new Monkey(random), device.DeviceId);
        _visit = new Visit(sandbox, device, game => TakeUp(game, random));
        _lastHome = sandbox.Clock.GetUtcNow();
    }

    public UserInfo Saved => _sandbox.Saved(_key).Record;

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
