using DugoutLive.Engine.Widgets;
using ZKIngame.State;
using ZKIngame.Ui;

namespace DugoutLive.Driver;

/// <summary>
/// Bats and pitches for a player while her script waits for something else, so that two games can face each other.
/// It watches the ball and the gauge as a person would, and answers with the pointer only.
/// </summary>
public sealed class Athlete
{
    private readonly Player _game;
    private IEnumerator<bool>? _move;
    private int? _state;
    private bool _isPressing;
    private Vector2 _finger;

    public Athlete(Player game)
    {
        _game = game;
        game.Stepping += Act;
    }

    /// <summary>How many frames before the best moment she swings and releases.</summary>
    public int FramesEarly { get; set; }

    public bool SwingsAtStrikes { get; set; } = true;

    public bool SwingsAtBalls { get; set; }

    /// <summary>She picks her last pitch whenever it is on offer. At a high enough skill that is her special.</summary>
    public bool ThrowsHerBest { get; set; }

    /// <summary>Where she aims, each of x and y from -1 to 1.</summary>
    public Vector2 Aim { get; set; } = new(0.4f, -0.4f);

    private InputQueue Pointer => _game.World.Input;

    private void Act()
    {
        _game.World.MakeCurrent();

        // A turn that the game breaks off can give way to the next in one frame: each turn is played afresh.
        if (_game.Match?.currentState.Key is var state && state != _state)
        {
            (_state, _move) = (state, null);
            if (_isPressing)
                Release(_finger);
        }

        if (_game.Batting is { _state: TurnPlayAttacker.AttackState.Hitter_batting_control } turn)
            _move ??= Bat(turn);
        else if (_game.Pitching is { _state: TurnPlayDefender.DefenderState.Pitcher_pitching_control })
            _move ??= Pitch();
        else
            _move = null;

        if (_game.World.HasFocus)
            _move?.MoveNext();
    }

    private IEnumerator<bool> Bat(TurnPlayAttacker turn)
    {
        if (!(turn._pitching_info is { isStrike: true } ? SwingsAtStrikes : SwingsAtBalls))
            yield break;

        while (turn._pitching_progress == 0)
            yield return true;

        var perFrame = turn._pitching_progress;
        while (turn._pitching_progress + ((FramesEarly + 1) * perFrame) < 1)
            yield return true;

        if (_game.PressablePoint("swing") is { } button)
            _game.Click(button);
    }

    private IEnumerator<bool> Pitch()
    {
        Pitcher_hud? zone;
        while ((zone = _game.First<Pitcher_hud>()) is not { active: true })
            yield return true;

        if (ThrowsHerBest
            && _game.All<PitchSelectButtonInfo>().LastOrDefault()?.Node.Find<Widget>() is { } best
            && _game.PressablePoint(best) is { } choice)
        {
            _game.Click(choice);
            yield return true;
        }

        // Whatever covers the stick, she waits for it to go.
        Vector2? reachable;
        while ((reachable = _game.PressablePoint("joystick")) is null)
            yield return true;

        var centre = reachable.Value;

        var finger = centre + (Aim * _game.Find<Widget>("joystick").VisibleBox.Size / 2);
        Pointer.Press(centre);
        (_isPressing, _finger) = (true, finger);
        yield return true;

        Pointer.Move(finger);
        for (float before = zone.get_timing_size(), now = before; now > (before - now) * FramesEarly;)
        {
            yield return true;
            (before, now) = (now, zone.get_timing_size());
        }

        Release(finger);
    }

    private void Release(Vector2 finger)
    {
        Pointer.Release(finger);
        _isPressing = false;
    }
}
