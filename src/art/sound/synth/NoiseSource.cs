/*
 * Fills blocks with random stereo frames, scaled by a gain that stays at 1 for steady noise, or
 * fades and is kicked up again at random for grains.
 */
namespace DugoutLive.Art.Sound;

/// <summary>White noise: steady, or in scattered grains, which make applause, crackle and rattle.</summary>
internal sealed class NoiseSource(float grainsPerSecond, Random random)
{
    private const float Width = 0.4f;
    private const float GrainFade = 0.994f;

    private Vector2 _grain = Vector2.One;

    public void Fill(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var (middle, side) = (random.Signed(), random.Signed() * Width);
            frame = new Vector2(middle + side, middle - side) * _grain;
            if (grainsPerSecond == 0)
                continue;
            // Halves the gain in about 115 frames; grains that overlap add up.
            _grain *= GrainFade;
            if (random.NextSingle() * Stereo.Rate < grainsPerSecond)
                _grain += Stereo.Pan(random.Signed()) * random.NextSingle();
        }
    }
}
