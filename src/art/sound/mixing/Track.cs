namespace DugoutLive.Art.Sound;

/// <summary>A strip of the mixing desk. Its level is measured loudness, whatever the instrument puts out.</summary>
internal sealed record Channel(float Level = 0, float Pan = 0, float Reverb = 0, float Echo = 0)
{
    public static Channel Read(Line line, float reverb = 0) =>
        new(line.Decibels("level"), line.Number("pan", 0, -1, 1), line.Share("reverb", reverb), line.Share("echo"));
}

/// <summary>Something that plays into a silent buffer, and the channel that it goes through.</summary>
internal sealed record Track(Channel Channel, Action<Vector2[]> Play);
