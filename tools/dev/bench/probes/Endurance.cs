using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>What is still held after a full collection, in bytes.</summary>
internal readonly record struct Holdings(long Heap, long Graphics)
{
    public long Total => Heap + Graphics;
}

/// <summary>
/// Fifty matches of one game and its server on a stepped clock. A frame is drawn now and then, so that textures and
/// meshes come and go as in play; the time for that is left out.
/// </summary>
internal sealed record Endurance(double GameSeconds, double RealSeconds, Holdings Early, Holdings Late)
{
    private const int EarlyMatch = 5, LateMatch = 50;
    private const int StepsPerDrawing = 8 * World.StepsPerSecond;

    public static Endurance Measure()
    {
        using var window = new GameWindow(Probes.WindowSize);
        using var sandbox = new Sandbox();
        var game = sandbox.InLobby();
        var (start, stepping) = (game.World.Time, new Stopwatch());
        game.Plays(framesEarly: 1);
        game.Stepped += () =>
        {
            if (game.World.Frame % StepsPerDrawing != 0)
                return;

            stepping.Stop();
            window.Draw(game.World);
            stepping.Start();
        };

        var (early, late) = (Play(EarlyMatch), Play(LateMatch - EarlyMatch));
        return new Endurance(game.World.Time - start, stepping.Elapsed.TotalSeconds, early, late);

        Holdings Play(int matches)
        {
            stepping.Start();
            for (var i = 0; i < matches; i++)
                game.StartMatch().UntilResult().LeaveResult();
            stepping.Stop();
            window.Draw(game.World);
            return new Holdings(GC.GetTotalMemory(forceFullCollection: true), window.GraphicsBytes);
        }
    }
}
