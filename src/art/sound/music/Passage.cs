/*
 * Turns one section of a sheet into pitched steps for the musicians who play in it. The
 * constructor gathers the staves, perhaps starting from those of an earlier section, and reads the
 * chords, which set the length in bars. Play then goes through the other staves, finds the chord
 * under each step and lets the musician choose the notes. It runs lazily, so mistakes in a part
 * surface only as its notes are drawn.
 */
namespace DugoutLive.Art.Sound;

/// <summary>A section of a song, such as a verse: its chords, and a staff for each musician who plays in it.</summary>
internal sealed class Passage
{
    private const string ChordStaff = "chords";

    private readonly Dictionary<string, Line[]> _staves;
    private readonly (double Start, Chord Chord)[] _chords;

    public Passage(Section section, IReadOnlyDictionary<string, Passage> earlier)
    {
        // The model's dictionary is copied, so the replacements below leave the model as it was. A
        // staff written here replaces the inherited one of that name as a whole.
        _staves = section.Heading.Text("like") is not { } like ? []
            : earlier.TryGetValue(like, out var model) ? new(model._staves)
            : throw section.Heading.Error($"there is no [{like}] above");
        foreach (var lines in section.Lines.GroupBy(line => line.Name))
            _staves[lines.Key] = [.. lines];

        var chords = new Staff(_staves.GetValueOrDefault(ChordStaff) ?? throw section.Heading.Error("it needs chords"));
        Bars = chords.Bars;
        _chords = [.. chords.Fill(Bars).Select(step =>
            (step.Start, Chord.Parse(step.Word) ?? throw step.Line.Error($"'{step.Word}' is not a chord")))];
        // ChordOf relies on this: with a chord at 0, its search finds one for every step.
        if (_chords is not [(0, _), ..])
            throw section.Heading.Error("it must start on a chord");
    }

    public int Bars { get; }

    public IEnumerable<(Musician Musician, Step Step, int Note)> Play(IReadOnlyDictionary<string, Musician> band)
    {
        foreach (var (name, lines) in _staves.Where(staff => staff.Key != ChordStaff))
        {
            var musician = band.GetValueOrDefault(name) ?? throw lines[0].Error($"'{name}' is not in the [band]");
            // The leader is followed only once, so its staff must hold written steps and not
            // another "with" or "under".
            var written = lines[0].Words is [_, "with" or "under", var leader]
                ? _staves.GetValueOrDefault(leader) ?? throw lines[0].Error($"'{leader}' does not play here")
                : lines;
            foreach (var step in new Staff(written).Fill(Bars))
            {
                foreach (var note in musician.Notes(step, ChordOf(step), harmonise: lines[0].Words is [_, "under", _]))
                    yield return (musician, step, note);
            }
        }
    }

    /// <summary>A note that comes in just ahead of a chord and is held into it belongs to that chord.</summary>
    private Chord ChordOf(Step step)
    {
        const double anticipation = 0.13;
        // A step at 0.875 held for 0.375 bars is judged at 1.005 and takes the chord of the next
        // bar; one of 0.125 is judged at 0.9375 and keeps the old chord. The last term absorbs
        // rounding.
        var time = step.Start + Math.Min(step.Length / 2, anticipation) + 1e-6;
        return _chords.Last(chord => chord.Start <= time).Chord;
    }
}
