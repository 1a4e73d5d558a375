namespace DugoutLive.Art.Sound;

/// <summary>A note to be played. Times are in seconds.</summary>
internal readonly record struct Note(double Start, int Pitch, float Held, float Force = 1);

/// <summary>Layers that sound together for every note.</summary>
internal sealed class Instrument(params Layer[] layers)
{
    public static Instrument Read(Section section) => section.Lines.Count == 0
        ? throw section.Heading.Error("an instrument needs a layer")
        : new([.. section.Lines.Select(line => Layer.IsSource(line.Name)
            ? new Layer(line.Name, line, Stereo.Gain(line.Decibels("level")))
            : throw line.Error($"'{line.Name}' is not a wave"))]);

    public float Seconds(float held) => layers.Max(layer => layer.Seconds(held));

    public void Play(IEnumerable<Note> notes, Vector2[] output)
    {
        // A part repeats a few notes many times, so each is synthesised once.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, Held: MathF.Round(note.Held, 3))))
        {
            var (pitch, held) = alike.Key;
            var sound = new Vector2[Stereo.Frames(Seconds(held))];
            var random = new Random(pitch + sound.Length);
            foreach (var layer in layers)
                layer.Play(pitch, held, sound, random);
            foreach (var note in alike)
                output.Add(sound, Stereo.Frames(note.Start), new Vector2(note.Force));
        }
    }
}
