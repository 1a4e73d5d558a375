using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Everything that one character calls out, by situation.</summary>
public sealed class VoiceSet
{
    private const float Loudness = -19;
    private const float TailSeconds = 0.14f;

    private readonly Dictionary<string, AudioClip[]> _clips;

    /// <summary>A character sings her own lines, and the common ones in her own key and manner.</summary>
    internal VoiceSet(Section own, Section common, Orchestra orchestra)
    {
        var name = own.Heading.Text("singer") ?? "";
        var singer = orchestra.FindSinger(name) ?? throw own.Heading.Error($"there is no singer '{name}'");
        _clips = own.Lines.Concat(common.Lines).GroupBy(line => line.Name).ToDictionary(
            lines => lines.Key,
            lines => lines.Select((line, index) => Clip($"{name}_{lines.Key}_{index + 1}", line, singer)).ToArray());
        own.RejectUnreadSettings();
        common.RejectUnreadSettings();
    }

    public IEnumerable<string> Situations => _clips.Keys;

    /// <summary>The variants for a situation such as "Victory"; none for an unknown one.</summary>
    public IReadOnlyList<AudioClip> this[string situation] => _clips.GetValueOrDefault(situation, []);

    private static AudioClip Clip(string name, Line line, Singer singer)
    {
        var phrase = singer.Read(line, line.Words[1..]);
        return new Mix(singer.Seconds(phrase) + TailSeconds, Loudness)
        {
            FadeSeconds = TailSeconds,
            RoomSeconds = 0.45f,
            Tracks = [new Track(new Channel(Reverb: 0.12f), output => singer.Sing(phrase, 0, output))],
        }.ToClip(name);
    }
}
