namespace DugoutLive.Art.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    public const float Flat = 0.707f;

    private float _damping, _a1, _a2, _a3;
    private Vector2 _bandState, _lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Flat)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 19000) / Stereo.Rate);
        _damping = 1 / resonance;
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public Vector2 Low(Vector2 input) => Step(input, out _);

    public Vector2 Band(Vector2 input)
    {
        Step(input, out var band);
        return band * _damping;
    }

    public Vector2 High(Vector2 input) => input - Step(input, out var band) - band * _damping;

    private Vector2 Step(Vector2 input, out Vector2 band)
    {
        // Left to die away, the state would reach denormal numbers, which are very slow to compute with.
        var difference = input + new Vector2(1e-12f) - _lowState;
        band = _a1 * _bandState + _a2 * difference;
        var low = _lowState + _a2 * _bandState + _a3 * difference;
        _bandState = 2 * band - _bandState + new Vector2(1e-15f);
        _lowState = 2 * low - _lowState;
        return low;
    }
}
