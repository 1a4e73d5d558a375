/*
 * Draws 40,000 rows from a generator with a fixed seed and compares how often each comes up with
 * its weight.
 */
using DugoutLive.Server;

namespace DugoutLive.Tests;

/// <summary>Boxes, shop slots and the computer's grades are drawn by weight.</summary>
public sealed class DrawTests
{
    [Theory]
    [InlineData(new[] { 1, 1, 2 })]
    [InlineData(new[] { 0, 3, 0, 1 })]
    [InlineData(new[] { 5 })]
    public void Each_row_comes_up_as_often_as_its_share_of_the_weights(int[] weights)
    {
        const int Draws = 40_000;
        var random = new Random(3);
        var counts = new int[weights.Length];
        for (var i = 0; i < Draws; i++)
            counts[random.Draw(Enumerable.Range(0, weights.Length), row => weights[row])]++;

        var expected = weights.Select(weight => (double)Draws * weight / weights.Sum());
        // Weights 0, 3, 0, 1 expect 0, 30,000, 0 and 10,000; a weightless row must stay at 0, as
        // its upper bound is 0.5.
        Assert.All(counts.Zip(expected), row => Assert.InRange(row.First, row.Second * 0.95, (row.Second * 1.05) + 0.5));
    }
}
