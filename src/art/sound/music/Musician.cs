namespace DugoutLive.Art.Sound;

/// <summary>A member of a song's band: an instrument, a register and a place in the mix.</summary>
internal sealed class Musician(Line line, Orchestra orchestra)
{
    private readonly int _lowest = line.Note("low", "G3");
    private readonly int _transpose = (int)line.Semitones("transpose");
    private readonly Instrument _instrument = orchestra.Instrument(line, line.Text("plays") ?? line.Name);
    private readonly Channel _channel = Channel.Read(line);

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; } = line.Share("gate", 0.92f);

    public static float Force(Step step) => step.Word switch { "X" => 1.4f, "o" => 0.5f, _ => 1 };

    public Track Perform(IEnumerable<Note> notes) => new(_channel, output => _instrument.Play(notes, output));

    public IEnumerable<int> Notes(Step step, Chord chord, bool harmonise)
    {
        int[] notes = step.Word switch
        {
            "X" or "x" or "o" => [Pitch.MiddleC],
            "c" => chord.Voicing(_lowest),
            "1" or "3" or "5" or "7" or "8" => [chord.Figure(step.Word[0], _lowest)],
            _ => [.. step.Word.Split('+').Select(step.Line.ToNote)],
        };
        return notes.Select(note => (harmonise ? chord.Under(note) : note) + _transpose);
    }
}
