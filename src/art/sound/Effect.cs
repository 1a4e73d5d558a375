/*
 * Turns one section of an effects sheet into a clip. Each line gives a channel and a cue, and a
 * cue is the second at which it ends with a callback that plays it into a buffer. Read needs the
 * ends first, to settle the length, and hands the callbacks to the Mix as tracks.
 */
using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Reads a sound effect: cues that each start a wave, an instrument or a singer at a given second.</summary>
internal static class Effect
{
    public static AudioClip Read(Section section, Orchestra orchestra)
    {
        var heading = section.Heading;
        if (section.Lines.Count == 0)
            throw heading.Error("an effect needs a cue");
        var room = heading.Number("room", 0.5f, 0.1f, 4);
        var reverb = heading.Share("reverb", 0.12f);
        var cues = section.Lines.ConvertAll(line => (Channel: Channel.Read(line, reverb), Cue: Cue(line, orchestra)));
        var seconds = heading.Number("seconds", cues.Max(cue => cue.Cue.End) + room / 3, 0.02f, 60);
        var mix = new Mix(seconds, heading.Decibels("loudness", -20))
        {
            RoomSeconds = room,
            FadeSeconds = seconds / 5,
            Tracks = [.. cues.Select(cue => new Track(cue.Channel, cue.Cue.Play))],
        };
        // Comes last, once the heading and the cues have read the settings they know.
        section.RejectUnreadSettings();
        return mix.ToClip(section.Name);
    }

    private static (float End, Action<Vector2[]> Play) Cue(Line line, Orchestra orchestra)
    {
        if (line.Words is not [var time, var source, .. var words])
            throw line.Error("a cue is a time, then a wave, an instrument or a singer");
        var start = line.ToNumber(time, "the time", 0, 60);
        // Singers come first, so one hides a wave or an instrument of the same name.
        if (orchestra.FindSinger(source) is { } singer)
        {
            var phrase = singer.Read(line, words);
            return (start + singer.Seconds(phrase), output => singer.Sing(phrase, start, output));
        }

        var instrument = Layer.IsSource(source) ? new(new Layer(source, line, 1)) : orchestra.Instrument(line, source);
        var step = line.Seconds("step", 0.08f);
        var held = line.Seconds("hold", step);
        // Words follow one another by the step and a plus joins a chord: from 1 with a step of
        // 0.08, C4+E4 G4 starts two notes at 1 and one at 1.08.
        Note[] notes =
        [
            .. from word in words.DefaultIfEmpty("C4").Index()
               from name in word.Item.Split('+')
               select new Note(start + word.Index * step, line.ToNote(name), held),
        ];
        return ((float)notes[^1].Start + instrument.Seconds(held), output => instrument.Play(notes, output));
    }
}
