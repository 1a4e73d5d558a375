namespace DugoutLive.Art.Sound;

/// <summary>Copies of a wave, detuned against each other and spread from left to right.</summary>
internal sealed class Oscillators
{
    private const float Width = 0.8f;

    private readonly Wave _wave;
    private readonly (float Ratio, Vector2 Gain, float Phase, float ModulatorPhase)[] _copies;

    public Oscillators(Wave wave, int count, float detune, Random random)
    {
        _wave = wave;
        _copies = new (float, Vector2, float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var side = count == 1 ? 0 : 2f * i / (count - 1) - 1;
            var phase = count == 1 ? 0 : random.NextSingle();
            _copies[i] = (Pitch.Ratio(side * detune), Stereo.Pan(side * Width) / MathF.Sqrt(count), phase, phase);
        }
    }

    /// <param name="fm">How far, in radians, a sine at a multiple of the pitch bends the phase.</param>
    public void Fill(Span<Vector2> block, float hertz, float fm, float fmRatio)
    {
        block.Clear();
        var table = _wave.TableFor(hertz);
        foreach (ref var copy in _copies.AsSpan())
        {
            var step = hertz * copy.Ratio / Stereo.Rate;
            for (var i = 0; i < block.Length; i++)
            {
                var bend = fm > 0 ? fm / MathF.Tau * Wave.Sine(copy.ModulatorPhase + i * step * fmRatio) : 0;
                block[i] += copy.Gain * Wave.Read(table, copy.Phase + i * step + bend);
            }
            copy.Phase = (copy.Phase + block.Length * step) % 1;
            copy.ModulatorPhase = (copy.ModulatorPhase + block.Length * step * fmRatio) % 1;
        }
    }
}
