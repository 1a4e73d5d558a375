/*
 * Builds a clip from a sheet of music. Read makes the band and asks Form for the passages in
 * playing order. It then lays their steps end to end, turning bars into seconds and collecting the
 * notes of each musician. These become the tracks of a Mix, and a song without a ringout loops.
 */
using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Reads a piece of music: the band, the sections, and the order in which they are played.</summary>
internal static class Song
{
    private const int BeatsInBar = 4;

    public static AudioClip Read(string name, Sheet sheet, Orchestra orchestra)
    {
        var song = sheet["song"];
        var beat = 60.0 / song.Heading.Number("tempo", 120, 30, 300);
        var swing = song.Heading.Number("swing", 0.5f, 0.5f, 0.75f);
        var band = new Dictionary<string, Musician>();
        foreach (var line in sheet["band"].Lines)
        {
            if (!band.TryAdd(line.Name, new Musician(line, orchestra)))
                throw line.Error($"'{line.Name}' is already in the band");
        }

        var notes = band.Values.ToDictionary(musician => musician, _ => new List<Note>());
        var bars = 0;
        foreach (var passage in Form(sheet))
        {
            foreach (var (musician, step, pitch) in passage.Play(band))
            {
                // Both ends go through Time, so the swing also shapes the length: an off-beat note
                // comes out shorter than the one on the beat.
                var (start, end) = (Time(bars + step.Start), Time(bars + step.End));
                notes[musician].Add(new Note(start, pitch, (float)(end - start) * musician.Gate, Musician.Force(step)));
            }
            bars += passage.Bars;
        }

        var ringOut = song.Heading.Seconds("ringout", 0);
        var mix = new Mix((float)Time(bars) + ringOut, song.Heading.Decibels("loudness", -21))
        {
            Loops = ringOut == 0,
            FadeSeconds = ringOut,
            RoomSeconds = song.Heading.Number("room", 1.6f, 0.1f, 4),
            EchoSeconds = (float)beat * 0.75f,
            Tracks = [.. notes.Select(part => part.Key.Perform(part.Value))],
        };
        // This has to follow all the reading above, since a setting not yet asked for would be
        // reported as unknown. It covers sections that the form leaves out, too.
        foreach (var section in sheet.Sections)
            section.RejectUnreadSettings();
        return mix.ToClip(name);

        // Swing gives the first half of every beat more than its share of the time.
        double Time(double bar)
        {
            var whole = Math.Floor(bar * BeatsInBar);
            var part = bar * BeatsInBar - whole;
            // Whole beats stay in place. With a swing of 2/3, a quarter of a beat moves to 1/3 and
            // the half to 2/3, where the two branches meet; a swing of 0.5 changes nothing.
            return beat * (whole + (part < 0.5 ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing)));
        }
    }

    private static IEnumerable<Passage> Form(Sheet sheet)
    {
        var passages = new Dictionary<string, Passage>();
        // Sections are built in the order of the file, so each can be modelled only on those above
        // it.
        foreach (var section in sheet.Sections.Where(section => section.Name is not ("song" or "band")))
            passages[section.Name] = new Passage(section, passages);
        if (sheet["song"].Lines is not [{ Words: ["form", _, ..] } form])
            throw sheet["song"].Heading.Error("one line must follow: 'form' and the sections in order");
        // A name that occurs twice yields the same Passage object again, so a passage must keep no
        // state from being played.
        return form.Words[1..]
            .Select(name => passages.GetValueOrDefault(name) ?? throw form.Error($"there is no [{name}]"));
    }
}
