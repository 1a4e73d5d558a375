using System.Diagnostics;
using DugoutLive.Desktop.Audio;

namespace DugoutLive.Desktop;

/// <summary>Runs a world in real time. Minimised, it is stepped but not drawn, so a match goes on.</summary>
/// <param name="beforeSecondStep">What the first frame need not wait for. It runs once, after that frame and before the
/// next step; false ends the game.</param>
/// <param name="server">Ours, if the game has one inside.</param>
internal sealed class GameLoop(
    World world, GameWindow window, AudioDevice audio, CancellationToken quit, Func<bool>? beforeSecondStep = null,
    InnerServer? server = null)
{
    private readonly Pacer _pacer = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private Func<bool>? _beforeSecondStep = beforeSecondStep;
    private int _stepsDue;

    public World World => world;

    /// <summary>Whether the game could not go on after its first frame, which has been explained.</summary>
    public bool HasFailed { get; private set; }

    /// <inheritdoc cref="InnerServer.Trouble"/>
    public string? ServerTrouble => server?.Trouble;

    public void Run()
    {
        while (!world.WantsToQuit && !window.WantsToClose && !quit.IsCancellationRequested)
        {
            AwaitStep();
            if (HasFailed)
                return;

            world.Step();
            Present();
        }
    }

    /// <summary>Sleeps until a step is due, and takes in the input for it.</summary>
    public void AwaitStep()
    {
        if (world.Frame > 0 && _beforeSecondStep is { } then)
        {
            _beforeSecondStep = null;
            HasFailed = !then();
        }

        while (_stepsDue == 0)
        {
            Thread.Sleep(_pacer.MillisecondsToNextStep(_clock.Elapsed));
            window.Poll(world.Input);
            world.SetFocus(!window.IsMinimised);
            _stepsDue = _pacer.TakeSteps(_clock.Elapsed);
        }
    }

    /// <summary>Lets a step be heard and, unless another is due already, seen. Answers whether it was drawn.</summary>
    public bool Present()
    {
        audio.Follow(world);
        if (--_stepsDue > 0 || !world.HasFocus)
            return false;

        window.Draw(world);
        return true;
    }
}
