namespace DugoutLive.Art.Sound;

/// <summary>The colour of a voice.</summary>
/// <param name="Tract">How much higher its formants lie than a man's.</param>
/// <param name="Bright">From 0, soft and round, to 1, a shout.</param>
/// <param name="Breath">How much air is mixed into the vowels.</param>
/// <param name="Hollow">How far the even harmonics are taken out, which sounds like a machine.</param>
internal sealed record Timbre(float Tract, float Bright, float Breath, float Hollow)
{
    public static Timbre Read(Line line) =>
        new(line.Number("tract", 1, 0.7f, 1.6f), line.Share("bright", 0.5f), line.Share("breath"), line.Share("hollow"));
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
    private float _phase;

    public void Sound(Span<Vector2> block, Mouth mouth, float hertz)
    {
        var harmonics = Aim(mouth, hertz);
        _hiss.Tune(mouth.HissHertz, 2.2f);
        _lowBreath.Tune(mouth.Formants.Y * timbre.Tract, 4);
        _highBreath.Tune(mouth.Formants.Z * timbre.Tract, 4);
        var breath = 1.6f * (mouth.Breath + timbre.Breath * mouth.Voice * (1 - mouth.Closed));

        for (var i = 0; i < block.Length; i++)
        {
            _phase += hertz / Stereo.Rate;
            _phase -= MathF.Floor(_phase);
            var (sine, cosine) = MathF.SinCos(MathF.Tau * _phase);
            float sum = 0, previous = 0, progress = (float)i / block.Length;
            for (var n = 0; n < harmonics; n++)
            {
                sum += sine * float.Lerp(_strengths[n], _targets[n], progress);
                (previous, sine) = (sine, 2 * cosine * sine - previous);
            }
            var noise = new Vector2(random.Signed());
            block[i] = new Vector2(sum) + _hiss.Band(noise) * (1.4f * mouth.Hiss)
                + (_lowBreath.Band(noise) + _highBreath.Band(noise) * 0.6f) * breath;
        }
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
            var strength = MathF.Pow(n, timbre.Bright * 0.8f - 1.4f) * (n % 2 == 0 ? 1 - timbre.Hollow : 1)
                * Resonance(f, formants.X, 80 + widening) * Resonance(f, formants.Y, 100 + widening)
                * Resonance(f, formants.Z, 160 + widening) * Resonance(f, 3600 * timbre.Tract, 400)
                * Resonance(f, 4700 * timbre.Tract, 900)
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
