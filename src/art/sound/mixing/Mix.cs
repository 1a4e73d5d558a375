/*
 * Renders tracks into the 16-bit samples of a clip. Sum plays each track alone, scales it to its
 * channel's level and adds it to the dry sum and to the echo and reverb sends, whose effects then
 * join the sum. Render folds a loop's tail back, fades the end, measures the result and hands it
 * to the limiter.
 */
using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Turns tracks into a finished clip: balanced, in a room, at a set loudness and never clipping.</summary>
internal sealed class Mix(float seconds, float loudness)
{
    private const float LoopTailSeconds = 4;
    private const float RumbleHertz = 28;

    public required Track[] Tracks { get; init; }

    /// <summary>What still rings at the end of a loop is laid over its start, so the seam cannot be heard.</summary>
    public bool Loops { get; init; }

    public float FadeSeconds { get; init; }

    public float RoomSeconds { get; init; } = 0.6f;

    public float EchoSeconds { get; init; } = 0.17f;

    /// <summary>
    /// Render is passed on as a delegate, so no track is played by this call itself.
    /// </summary>
    public AudioClip ToClip(string name) => new(name, seconds, Render);

    private short[] Render()
    {
        var frames = Stereo.Frames(seconds);
        var sum = Sum(frames + (Loops ? Stereo.Frames(LoopTailSeconds) : 0));
        // The modulo lets a tail longer than the loop wrap several times: over a loop of 1.5
        // seconds, 4 seconds of tail go round more than twice. Without a loop there is nothing
        // past the end.
        for (var i = frames; i < sum.Length; i++)
            sum[i % frames] += sum[i];
        var sound = sum.AsSpan(0, frames);

        var fade = Math.Min(Stereo.Frames(FadeSeconds), frames);
        // Counts back from the last frame, which gets a factor of 0; halfway through the fade the
        // factor is 0.5. A fade of zero skips the loop and its division.
        for (var i = 0; i < fade; i++)
            sound[frames - 1 - i] *= (1 - MathF.Cos(MathF.PI * i / fade)) / 2;
        return Limiter.ToSamples(sound, Loudness.GainTo(loudness, sound), Loops);
    }

    private Vector2[] Sum(int frames)
    {
        var (sum, solo, toReverb) = (new Vector2[frames], new Vector2[frames], new Vector2[frames]);
        var toEcho = Tracks.Any(track => track.Channel.Echo > 0) ? new Vector2[frames] : [];
        foreach (var (channel, play) in Tracks)
        {
            // The tracks share one buffer, so the previous track has to be wiped first.
            Array.Clear(solo);
            play(solo);
            var gain = Stereo.Pan(channel.Pan) * Loudness.GainTo(channel.Level, solo);
            sum.Add(solo, 0, gain);
            if (channel.Reverb > 0)
                toReverb.Add(solo, 0, gain * channel.Reverb);
            if (channel.Echo > 0)
                toEcho.Add(solo, 0, gain * channel.Echo);
        }
        Ambience.AddEcho(toEcho, EchoSeconds, sum);
        Ambience.AddReverb(toReverb, RoomSeconds, sum);

        var rumble = new Filter(RumbleHertz);
        foreach (ref var frame in sum.AsSpan())
            frame = rumble.High(frame);
        return sum;
    }
}
