using System.Diagnostics;
using DugoutLive.Desktop.Audio;

namespace DugoutLive.Desktop;

/// <summary>Runs a world in real time. Minimised, it is stepped but not drawn, so a match goes on.</summary>
internal sealed class GameLoop(World world, GameWindow window, AudioDevice audio, CancellationToken quit)
{
    private readonly Pacer _pacer = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _stepsDue;

    public World World => world;

    public void Run()
    {
        while (!world.WantsToQuit && !window.WantsToClose && !quit.IsCancellationRequested)
        {
            AwaitStep();
            world.Step();
            Present();
        }
    }

    /// <summary>Sleeps until a step is due, and takes in the input for it.</summary>
    public void AwaitStep()
    {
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
