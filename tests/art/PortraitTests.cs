/*
 * Builds portrait scenes without drawing them and projects the points of all active meshes through
 * the camera, to see what the frame would cut off.
 */
using DugoutLive.Art;
using DugoutLive.Art.Cast;

namespace DugoutLive.Tests;

public class PortraitTests
{
    [Theory]
    [InlineData(Crop.Figure, 560, 760)]
    [InlineData(Crop.Figure, 100, 400)]
    [InlineData(Crop.Bust, 240, 200)]
    public void No_hat_tail_or_prop_is_cut_off_and_she_reaches_the_lower_side(Crop crop, float width, float height)
    {
        foreach (var (index, attitude) in Enum.GetValues<Attitude>().Index())
        {
            // Goes round the streamers, whose numbers start at 1, so each attitude is tried on one
            // of them.
            var portrait = new Portrait((index % Streamers.All.Count) + 1, attitude, crop, new(width, height));
            var scene = portrait.Build();
            var toClip = scene.FindAll<Camera>().Single().ViewFor(width / height).WorldToClip;

            var points = scene.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsActive)
                .SelectMany(renderer => renderer.WorldPoints())
                .Select(point => Vector4.Transform(point, toClip)).Select(clip => clip.AsVector2() / clip.W).ToList();

            // After the division by W the frame runs from -1 to 1. Points below it may stray
            // sideways, since the lower side hides them.
            Assert.False(points.Any(point => point.Y > 1 || (point.Y > -1 && Math.Abs(point.X) > 1)), $"{portrait}");
            var (lowest, highest) = crop == Crop.Figure ? (-1, -0.9) : (-3, -1);
            Assert.InRange(points.Min(point => point.Y), lowest, highest);
        }
    }
}
