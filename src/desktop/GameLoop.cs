using System.Diagnostics;
using DugoutLive.Desktop.Audio;

namespace DugoutLive.Desktop;

/// <summary>Runs a world in real time. Minimised, it is stepped but not drawn, so a match goes on.</summary>
internal static class GameLoop
{
    public static void Run(World world, GameWindow window, AudioDevice audio, CancellationToken quit)
    {
        var pacer = new Pacer();
        var clock = Stopwatch.StartNew();
        while (!world.WantsToQuit && !window.WantsToClose && !quit.IsCancellationRequested)
        {
            Thread.Sleep(pacer.MillisecondsToNextStep(clock.Elapsed));
            window.Poll(world.Input);
            world.SetFocus(!window.IsMinimised);
            for (var steps = pacer.TakeSteps(clock.Elapsed); steps > 0 && !world.WantsToQuit; steps--)
            {
                world.Step();
                audio.Follow(world);
            }

            if (world.HasFocus)
                window.Draw(world);
        }
    }
}
