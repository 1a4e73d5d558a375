/*
 * Checks where a batted ball is sent for a given zone. Each marker node carries a box mesh at a
 * position worked out from its zone number, so a point taken from the wrong zone falls outside the
 * expected box.
 */
using DugoutLive.Art.Modelling;
using ZKIngame.Rule;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LandingZoneTests : EngineTest
{
    [Fact]
    public void A_stage_lands_a_ball_anywhere_in_the_box_of_its_zone_and_at_home_without_one()
    {
        // Zone k is the box of half a metre around (k, 0, 10 + k); the first entry is no zone, the last zone has none.
        Node?[] markers = [Marker(0), .. Enumerable.Range(1, (int)BattedBallTarget.HomeRunC).Select(Marker), null];
        var target = Spawn(new BattingBallTarget(markers), [.. markers.OfType<Node>()]);

        for (var zone = BattedBallTarget.FoulL_F; zone <= BattedBallTarget.HomeRunC; zone++)
        {
            var centre = new Vector3((int)zone, 0, 10 + (int)zone);
            var offsets = Enumerable.Range(0, 40).Select(_ => target.getBattedBallTarget(zone) - centre).ToList();

            Assert.All(offsets, offset => Assert.True(
                offset is { X: >= -0.5f and <= 0.5f, Y: 0, Z: >= -0.5f and <= 0.5f }, $"{offset} is outside {zone}"));
            // Two opposite corners must both be hit among the 40 points, so a target that kept
            // returning the centre or one side would fail.
            Assert.Contains(offsets, offset => offset is { X: < 0, Z: > 0 });
            Assert.Contains(offsets, offset => offset is { X: > 0, Z: < 0 });
        }

        Assert.Equal(Vector3.Zero, target.getBattedBallTarget(BattedBallTarget.HomeRunR));
        // This entry does have a marker, around (0, 0, 10), so the zero shows that it is passed
        // over.
        Assert.Equal(Vector3.Zero, target.getBattedBallTarget(BattedBallTarget.None));
    }

    private static Node Marker(int zone)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Colour.White);
        return new Node($"zone {zone}", new MeshRenderer(mesh.Build())) { Position = new Vector3(zone, 0, 10 + zone) };
    }
}
