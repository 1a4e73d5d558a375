/*
 * Boots the game, waits until the opening film can be skipped, and lets it run while frames are
 * added to one sheet at fixed moments.
 */
using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>The opening film, as a strip.</summary>
internal sealed class PrologueChapter : IChapter
{
    private static readonly float[] Moments = [1.5f, 2.9f, 3.9f, 4.9f, 6.1f, 8.2f, 9.3f, 9.75f, 10.3f, 11.1f, 13];

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        player.World.Boot();
        player.See("skip");

        using var sheet = tour.Sheet("prologue", columns: 6);
        // Pairs each moment with the one before it, so Pass gets the gap: 1.5 - 0, then 2.9 - 1.5
        // = 1.4. Zip stops at the shorter list, and the moments must rise or a gap would be
        // negative.
        foreach (var (before, moment) in Moments.Prepend(0).Zip(Moments))
            sheet.Add(player.Pass(moment - before), FormattableString.Invariant($"{moment} s"));
    }
}
