/*
 * Renders sung phrases and mixes them into a stereo buffer. Read gives the syllables this singer's
 * beat, Seconds tells how much room the result takes, and Sing calls Solo once for a single voice
 * or once for each member of a crowd. Solo walks the gestures in blocks, easing mouth and pitch
 * towards each one while a single Throat carries its phase and filters from block to block. One
 * seeded Random runs through it all, so changing the order of draws changes the sound.
 */
namespace DugoutLive.Art.Sound;

/// <summary>A voice with its own key, pace and colour, or a crowd of such voices.</summary>
internal sealed class Singer(Line line)
{
    /// <summary>
    /// Has to be a multiple of 4, because Throat writes four frames at a time.
    /// </summary>
    private const int Block = 64;
    private const float CrowdLagSeconds = 0.22f;
    private const float ScoopSemitones = 1.5f;

    private readonly int _key = line.Note("key", "C4");
    private readonly float[] _scale =
        [.. (line.Text("scale") ?? "0,2,4,5,7,9,11").Split(',').Select(step => line.ToNumber(step, "scale", 0, 12))];
    private readonly float _beat = line.Number("beat", 0.12f, 0.04f, 2);
    private readonly float _glide = line.Number("glide", 0.025f, 0.001f, 1);
    private readonly float _vibrato = line.Semitones("vibrato", 0.25f);
    private readonly float _rough = line.Semitones("rough", 0.1f);
    private readonly int _crowd = (int)line.Number("crowd", 1, 1, 64);
    private readonly Timbre _timbre = Timbre.Read(line);

    public Phrase Read(Line source, IEnumerable<string> syllables) => new(source, syllables, _beat);

    public float Seconds(Phrase phrase) => phrase.Seconds + (_crowd > 1 ? CrowdLagSeconds : 0);

    public void Sing(Phrase phrase, float start, Vector2[] output)
    {
        var random = new Random(_key + phrase.Gestures.Count);
        if (_crowd == 1)
        {
            output.Add(Solo(phrase, _key, _timbre, random), Stereo.Frames(start), Vector2.One);
            return;
        }
        for (var i = 0; i < _crowd; i++)
        {
            // Those with higher voices have smaller throats too.
            var height = random.Signed();
            var timbre = _timbre with { Tract = _timbre.Tract + 0.14f * height };
            var voice = Solo(phrase, _key + 9 * height, timbre, random);
            var lag = CrowdLagSeconds * random.NextSingle();
            var trailing = (int)(voice.Length * float.Lerp(0.3f, 0.8f, random.NextSingle()));
            // Scales the end of the voice down in a straight line, reaching 0 on the last frame.
            for (var frame = 0; frame < trailing; frame++)
                voice[^(frame + 1)] *= (float)frame / trailing;
            output.Add(voice, Stereo.Frames(start + lag), Stereo.Pan(random.Signed()));
        }
    }

    private Vector2[] Solo(Phrase phrase, float key, Timbre timbre, Random random)
    {
        const float step = (float)Block / Stereo.Rate;
        // Rounded down to whole blocks, so that the span taken for each block fits.
        var sound = new Vector2[Stereo.Frames(phrase.Seconds) / Block * Block];
        var throat = new Throat(timbre, random);
        var mouth = new Mouth(phrase.Gestures[0].Mouth.Formants);
        var note = Semitones(phrase.Gestures[0].Degree) - (_glide > step * 4 ? ScoopSemitones : 0);
        var vibratoHertz = 5.8f + random.Signed();
        float end = 0, waver = 0;
        var frame = 0;
        foreach (var gesture in phrase.Gestures)
        {
            // Both end and frame run on across gestures, so rounding does not add up; a gesture
            // shorter than a block may get none.
            for (end += gesture.Seconds; frame < Math.Min(Stereo.Frames(end), sound.Length); frame += Block)
            {
                mouth = mouth.Approach(gesture.Mouth, step);
                note = float.Lerp(note, Semitones(gesture.Degree), 1 - MathF.Exp(-step / _glide));
                // Smoothing by 0.2 cuts the spread of independent draws to about a third, which
                // the factor of 3 makes up for.
                waver = float.Lerp(waver, 3 * _rough * random.Signed(), 0.2f);
                var vibrato = _vibrato * Wave.Sine(vibratoHertz * frame / Stereo.Rate);
                throat.Sound(sound.AsSpan(frame, Block), mouth, Pitch.Hertz(key + note + vibrato + waver));
            }
        }
        return sound;
    }

    /// <summary>Degree 1 is the key note, and 0 the step below it.</summary>
    private float Semitones(int degree)
    {
        // Adding the length keeps the dividend from going negative at degree 0. With seven steps,
        // degree 0 gives octave 0 and step 6, one octave down plus the last step; degree 8 gives
        // octave 2 and step 0, one octave up.
        var (octave, step) = Math.DivRem(degree - 1 + _scale.Length, _scale.Length);
        return (octave - 1) * Pitch.Octave + _scale[step];
    }
}
