using System.Diagnostics;
using ZKIngame.State;
using static GlobalDefine;

namespace DugoutLive.Dev;

internal sealed record Recording(List<Frame> Frames, long PeakBytes);

/// <summary>
/// Plays the real game in real time, from the logo through every tab of the lobby and a whole match, and notes what
/// each frame costs. The script's own looking and tapping falls between frames and is left out.
/// </summary>
internal sealed class PlayThrough
{
    private const int FirstSkillWithASpecial = 3;

    private readonly List<Frame> _frames = [];
    private readonly Player _game;
    private Scene? _newestScene;
    private float _pitchProgress;
    private Frame _frame;
    private (long Time, long Bytes) _stepStart;

    private PlayThrough(Measured loop)
    {
        _game = new Player(loop.World);
        _game.Plays().ThrowsHerBest = true;
        _game.Stepping += () =>
        {
            loop.AwaitStep();
            _stepStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        };
        _game.Stepped += () => Note(isDrawn: loop.Present());
    }

    /// <summary>A data folder whose guest has a streamer with a special pitch, the costliest thing to show.</summary>
    public static Sandbox PrepareSaves()
    {
        var sandbox = new Sandbox();
        var device = new HeadlessHost { DeviceId = new DataFolder(sandbox.DataFolder).ReadDeviceId() };
        sandbox.MoveClock(DateTimeOffset.UtcNow - sandbox.Clock.GetUtcNow());
        sandbox.Join(device: device).Dispose();
        sandbox.Edit(
            device.DeviceId, account => account.Record.characters[0].pitching_skill.level = FirstSkillWithASpecial);
        sandbox.StopServer();
        return sandbox;
    }

    public static Recording Record(Measured loop)
    {
        var play = new PlayThrough(loop);
        var game = play._game.ReturnTo(1);
        for (var tab = LobbyBottomTabId.Shop; tab >= LobbyBottomTabId.Home; tab--)
            game.Pass(1).OpenTab(tab);
        game.StartMatch().UntilResult().LeaveResult().Pass(1);

        using var process = Process.GetCurrentProcess();
        return new Recording(play._frames, process.PeakWorkingSet64);
    }

    private void Note(bool isDrawn)
    {
        var time = Stopwatch.GetElapsedTime(_stepStart.Time);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _stepStart.Bytes;
        var scene = _game.World.Scenes.Loaded is [.., var newest] ? newest : null;
        var progress = ((TurnPlay?)_game.Batting ?? _game.Pitching)?._pitching_progress ?? 0;
        var hasFlown = progress > _pitchProgress;

        // The ball first moves in the frame after its release.
        if (hasFlown)
            _frames[^1] = _frames[^1] with { IsInPitch = true };
        _frame = new Frame(
            _frame.Milliseconds + time.TotalMilliseconds,
            _frame.Bytes + bytes,
            IsInMatch: _game.MatchState is > IngameState.GameInit and < IngameState.End,
            IsInPitch: _frame.IsInPitch || hasFlown,
            NewScene: scene != _newestScene ? scene?.Name : _frame.NewScene);
        (_newestScene, _pitchProgress) = (scene, progress);
        if (!isDrawn)
            return;

        _frames.Add(_frame);
        _frame = default;
    }
}
