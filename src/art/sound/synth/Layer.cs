/*
 * Holds the settings of one layer, read from its line once at construction, for Play to use on
 * each note. Nothing here changes afterwards; the running state of a note belongs to the call of
 * Play. Instrument checks the source word with IsSource before it builds a layer, and uses Seconds
 * to size the buffer.
 */
namespace DugoutLive.Art.Sound;

/// <summary>One strand of an instrument: a wave or noise, through a filter and an envelope.</summary>
internal sealed partial class Layer(string source, Line line, float gain)
{
    private const string Noise = "noise";

    private readonly Envelope _envelope = Envelope.Read(line);
    private readonly float _delay = line.Seconds("delay", 0);

    /// <summary>
    /// Above 0, this replaces the note's pitch, and the ratio is then ignored.
    /// </summary>
    private readonly float _fixedHertz = line.Number("hz", 0, 1, 18000);
    private readonly float _ratio = line.Number("ratio", 1, 0.1f, 32);
    private readonly float _bend = line.Semitones("bend");
    private readonly float _bendSeconds = line.Number("bendtime", 0.1f, 0.001f, 60);
    private readonly float _slide = line.Semitones("slide");
    private readonly float _vibrato = line.Semitones("vibrato");
    private readonly float _tremolo = line.Share("tremolo");
    /// <summary>
    /// Drives vibrato and tremolo alike, so the two swing together.
    /// </summary>
    private readonly float _wobbleHertz = line.Number("rate", 5.5f, 0.1f, 100);
    /// <summary>
    /// The cast drops any fraction, so 2.9 gives two copies. A single copy is not detuned.
    /// </summary>
    private readonly int _unison = (int)line.Number("unison", 1, 1, 7);
    private readonly float _detune = line.Semitones("detune", 0.1f);

    private readonly float _fm = line.Number("fm", 0, 0, 10);
    private readonly float _fmRatio = line.Number("fmratio", 1, 0.1f, 32);
    private readonly float _fmSeconds = line.Number("fmdecay", 1, 0.001f, 60);
    private readonly float _grainsPerSecond = line.Number("grains", 0, 1, 5000);

    /// <summary>
    /// Play skips each of these three filters when its value is 0.
    /// </summary>
    private readonly float _lowpass = line.Number("lowpass", 0, 20, 19000);
    private readonly float _bandpass = line.Number("bandpass", 0, 20, 19000);
    private readonly float _highpass = line.Number("highpass", 0, 20, 19000);
    private readonly float _resonance = line.Number("q", Filter.Flat, 0.3f, 40);
    private readonly float _open = line.Semitones("open");
    private readonly float _openSeconds = line.Number("opentime", 0.3f, 0.001f, 60);
    private readonly float _sweep = line.Semitones("sweep");

    public static bool IsSource(string word) => word == Noise || Wave.Exists(word);

    public float Seconds(float held) => _delay + _envelope.Seconds(held);
}
