/*
 * Builds named waveforms from sines and reads them by position in turns. Called makes a wave on
 * first use and then shares it, TableFor picks the table for a pitch, and Read interpolates in it.
 */
namespace DugoutLive.Art.Sound;

/// <summary>
/// A waveform, as one table for each half octave. A table holds only the harmonics that fit under the top of hearing,
/// so high notes do not alias.
/// </summary>
internal sealed class Wave
{
    private const int Size = 2048;
    private const int Tables = 17;
    private const float HighestHertz = 19000;

    private static readonly float[] Sines =
        [.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    private static readonly Dictionary<string, Lazy<Wave>> Named = new()
    {
        ["sine"] = new(() => new(n => n == 1 ? 1 : 0)),
        ["triangle"] = new(() => new(n => 0.8f * MathF.Sin(n * MathF.PI / 2) / (n * n))),
        ["saw"] = new(() => new(n => 0.8f / n)),
        ["square"] = new(() => new(n => n % 2 * 0.9f / n)),
        ["pulse"] = new(() => new(n => MathF.Sin(n * MathF.PI / 4) / n)),
    };

    private readonly float[][] _tables = new float[Tables][];

    private Wave(Func<int, float> strengthOfHarmonic)
    {
        var sum = new float[Size + 1];
        for (int table = 0, harmonic = 1; table < Tables; table++)
        {
            // The harmonic and the sum carry over, so each table extends the one before: tables 0
            // to 4 reach harmonics 1, 1, 2, 2 and 4, and table 16 reaches 256.
            for (; harmonic <= float.Exp2(table / 2f); harmonic++)
            {
                var strength = strengthOfHarmonic(harmonic);
                for (var i = 0; i <= Size; i++)
                    sum[i] += strength * Sines[i * harmonic % Size];
            }
            // Has to be a copy, since later rounds go on adding to the sum.
            _tables[table] = [.. sum];
        }
    }

    public static bool Exists(string name) => Named.ContainsKey(name);

    public static Wave Called(string name) => Named[name].Value;

    /// <summary>
    /// Rounding down keeps the harmonics under the limit: 4000 Hz gives 4.49, so table 4, whose top
    /// harmonic lies at 16000 Hz.
    /// </summary>
    public float[] TableFor(float hertz) =>
        _tables[Math.Clamp((int)(2 * MathF.Log2(HighestHertz / hertz)), 0, Tables - 1)];

    public static float Sine(float turns) => Read(Sines, turns);

    public static float Read(float[] table, float turns)
    {
        var position = (turns - MathF.Floor(turns)) * Size;
        // A tiny negative turn can round up to a position of Size; the cap keeps index + 1 inside
        // the table.
        var index = Math.Min((int)position, Size - 1);
        return table[index] + (table[index + 1] - table[index]) * (position - index);
    }
}
