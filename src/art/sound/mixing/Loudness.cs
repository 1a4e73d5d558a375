/*
 * Works out the gain that brings a sound to a wanted loudness. Power weighs the frequencies,
 * averages the energy over overlapping windows of four 50 ms blocks and leaves out the quiet ones;
 * GainTo divides the target by the root of that power. Silent or empty sound gets a gain of 0,
 * which avoids a division by almost nothing.
 */
namespace DugoutLive.Art.Sound;

/// <summary>How loud a sound seems while it plays: bass counts for less, treble for more, pauses not at all.</summary>
internal static class Loudness
{
    private const int BlockFrames = Stereo.Rate / 20;
    private const int BlocksInWindow = 4;
    private const float PauseBelow = 0.1f;
    private const float Silence = 1e-14f;

    public static float GainTo(float decibels, ReadOnlySpan<Vector2> sound) =>
        Power(sound) is > Silence and var power ? Stereo.Gain(decibels) / MathF.Sqrt(power) : 0;

    private static float Power(ReadOnlySpan<Vector2> sound)
    {
        const float bassFollow = MathF.Tau * 70 / Stereo.Rate, trebleFollow = 0.25f, trebleBoost = 0.8f;
        // Each block counts in the four windows that start at its own index, so the last block
        // needs three places beyond it.
        var windows = new float[sound.Length / BlockFrames + BlocksInWindow];
        for (var block = 0; block * BlockFrames < sound.Length; block++)
        {
            var frames = sound[(block * BlockFrames)..Math.Min(sound.Length, (block + 1) * BlockFrames)];
            Vector2 bass = default, body = default, energy = default;
            foreach (var frame in frames)
            {
                var lifted = frame + new Vector2(1e-12f);
                bass += (lifted - bass) * bassFollow;
                body += (lifted - body) * trebleFollow;
                var heard = lifted - bass + (lifted - body) * trebleBoost;
                energy += heard * heard + new Vector2(1e-20f);
            }
            foreach (ref var window in windows.AsSpan(block, BlocksInWindow))
                window += (energy.X + energy.Y) / (2 * BlockFrames * BlocksInWindow);
        }
        // With windows of 0.5, 0.2 and 0.04 the limit is 0.05, and the average of the first two is
        // 0.35. The loudest window always passes, so the average never runs on an empty list.
        var pause = windows.Max() * PauseBelow;
        return windows.Where(power => power >= pause).Average();
    }
}
