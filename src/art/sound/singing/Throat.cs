namespace DugoutLive.Art.Sound;

/// <summary>The colour of a voice.</summary>
/// <param name="Tract">How much higher its formants lie than a man's.</param>
/// <param name="Bright">From 0, soft and round, to 1, a shout.</param>
/// <param name="Breath">How much air is mixed into the vowels.</param>
/// <param name="Hollow">How far the even harmonics are taken out, which sounds like a machine.</param>
internal sealed record Timbre(float Tract, float Bright, float Breath, float Hollow)
{
    public static Timbre Read(Line line) => new(
        line.Number("tract", 1, 0.7f, 1.6f), line.Share("bright", 0.5f), line.Share("breath"), line.Share("hollow"));
}

/// <summary>
/// Makes the sound of a mouth shape by adding up harmonics. Unlike a buzz sent through filters, this cannot alias, and
/// a high voice does not jump in volume whenever a harmonic crosses a formant.
/// </summary>
internal sealed class Throat(Timbre timbre, Random random)
{
    private const int MostHarmonics = 48;
    private const float HighestHertz = 7000;

    private readonly float[] _strengths = new float[MostHarmonics];
    private readonly float[] _targets = new float[MostHarmonics];
    private Filter _hiss, _lowBreath, _highBreath;
    private Filter _air = new(4500);
    private float _phase;

    public void Sound(Span<Vector2> block, Mouth mouth, float hertz)
    {
        var harmonics = Aim(mouth, hertz);
        _hiss.Tune(mouth.HissHertz, 2.2f);
        _lowBreath.Tune(mouth.Formants.Y * timbre.Tract, 4);
        _highBreath.Tune(mouth.Formants.Z * timbre.Tract, 4);
        var breath = 1.2f * (mouth.Breath + timbre.Breath * mouth.Voice * (1 - mouth.Closed));

        Buzz(block, hertz, harmonics);
        foreach (ref var frame in block)
        {
            var noise = new Vector2(random.Signed());
            frame += _air.Low(_lowBreath.Band(noise) + _highBreath.Band(noise) * 0.7f) * breath
                + _hiss.Band(noise) * (0.9f * mouth.Hiss);
        }
    }

    /// <summary>Four frames at a time, with each harmonic's sine worked out from the two below it.</summary>
    private void Buzz(Span<Vector2> block, float hertz, int harmonics)
    {
        var step = hertz / Stereo.Rate;
        for (var i = 0; i < block.Length; i += 4)
        {
            var frames = new Vector4(i, i + 1, i + 2, i + 3);
            var (sine, cosine) = Vector4.SinCos(MathF.Tau * (new Vector4(_phase) + frames * step));
            Vector4 from = default, to = default, previous = default;
            for (var n = 0; n < harmonics; n++)
            {
                from += sine * _strengths[n];
                to += sine * _targets[n];
                (previous, sine) = (sine, 2 * cosine * sine - previous);
            }
            var sum = Vector4.Lerp(from, to, frames / block.Length);
            for (var lane = 0; lane < 4; lane++)
                block[i + lane] = new Vector2(sum[lane]);
        }
        _phase = (_phase + block.Length * step) % 1;
        _targets.CopyTo(_strengths, 0);
    }

    /// <summary>Sets the strength that each harmonic is to reach, and answers how many there are.</summary>
    private int Aim(Mouth mouth, float hertz)
    {
        var top = Math.Min(HighestHertz, MostHarmonics * hertz);
        var count = (int)(top / hertz);
        var formants = mouth.Formants * timbre.Tract;
        // Singers open the jaw on high notes, so that the first formant stays above the pitch.
        formants.X = Math.Max(formants.X, hertz);
        var (widening, power) = (hertz * 0.25f, 1e-9f);
        Array.Clear(_targets);
        for (var n = 1; n <= count; n++)
        {
            var f = n * hertz;
            var strength = MathF.Pow(n, timbre.Bright * 0.7f - 1.1f) * (n % 2 == 0 ? 1 - timbre.Hollow : 1)
                * Resonance(f, formants.X, 80 + widening) * Resonance(f, formants.Y, 100 + widening)
                * Resonance(f, formants.Z, 160 + widening) * Resonance(f, 3600 * timbre.Tract, 400)
                * Resonance(f, 4500 * timbre.Tract, 700) * Resonance(f, 5500 * timbre.Tract, 1200)
                * Math.Min(1, (top - f) / 1000) / (1 + mouth.Closed * f * f / (600 * 600));
            _targets[n - 1] = strength;
            power += strength * strength;
        }
        foreach (ref var strength in _targets.AsSpan(0, count))
            strength *= mouth.Voice / MathF.Sqrt(power);
        return count;
    }

    private static float Resonance(float hertz, float centre, float width)
    {
        var (off, loss) = (centre * centre - hertz * hertz, hertz * width);
        return centre * centre / MathF.Sqrt(off * off + loss * loss);
    }
}
