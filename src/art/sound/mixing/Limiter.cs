namespace DugoutLive.Art.Sound;

/// <summary>Eases the volume down ahead of a peak and back up after it, so that no sample reaches full scale.</summary>
internal static class Limiter
{
    public const float Ceiling = 0.8f;

    private const float AttackPerFrame = 1 / (0.004f * Stereo.Rate);
    private const float ReleasePerFrame = 1 / (0.15f * Stereo.Rate);

    public static short[] ToSamples(ReadOnlySpan<Vector2> sound, float gain, bool loops)
    {
        var limits = new float[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            limits[i] = Ceiling / Math.Max(Ceiling, gain * Math.Max(Math.Abs(sound[i].X), Math.Abs(sound[i].Y)));

        // A second lap carries the easing across a loop's seam.
        float after = 1, before = 1;
        for (var lap = 0; lap < (loops ? 2 : 1); lap++)
        {
            for (var i = 0; i < limits.Length; i++)
                limits[i] = after = Math.Min(limits[i], after + ReleasePerFrame);
            for (var i = limits.Length - 1; i >= 0; i--)
                limits[i] = before = Math.Min(limits[i], before + AttackPerFrame);
        }

        var samples = new short[sound.Length * 2];
        for (var i = 0; i < sound.Length; i++)
        {
            var frame = Vector2.Round(sound[i] * (gain * limits[i] * short.MaxValue));
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return samples;
    }
}
