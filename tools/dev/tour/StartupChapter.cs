using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>What a new player sees first.</summary>
internal sealed class StartupChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        player.World.Boot();
        player.See("logotype").Pass(0.6f).Shot("logo");
    }
}
