namespace DugoutLive.Art.Sound;

/// <summary>How a layer's volume moves. Without a release it is struck, and always rings out in full.</summary>
internal sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float SixtyDecibels = 6.9f;

    public static Envelope Read(Line line) => new(
        line.Number("attack", 0.001f, 0.0001f, 60),
        line.Number("decay", 0.3f, 0.001f, 60),
        line.Has("release") ? line.Share("sustain") : 0,
        line.Number("release", 0, 0.001f, 60));

    public float Seconds(float held) => Release > 0 ? held + Release : Attack + Decay;

    public float At(float time, float held)
    {
        if (time >= Seconds(held))
            return 0;
        var level = time < Attack
            ? float.Lerp(time / Attack, time * time / (Attack * Attack), 0.5f)
            : float.Lerp(Sustain, 1, Fall(time - Attack, Decay));
        return Release > 0 && time > held ? level * MathF.Pow(1 - (time - held) / Release, 3) : level;
    }

    /// <summary>Falls from 1 to a thousandth in the given time.</summary>
    public static float Fall(float time, float seconds) => MathF.Exp(-SixtyDecibels * time / seconds);
}
