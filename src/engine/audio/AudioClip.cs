namespace DugoutLive.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made only when a device wants them, so a game without
/// one never pays for synthesis.
/// </summary>
/// <param name="render">
/// Answers interleaved 16-bit stereo at <see cref="SampleRate"/>. It may run on any thread.
/// </param>
public sealed class AudioClip(string name, float seconds, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Renders on first use, which for music can take a while: keep it off the main thread.</summary>
    public short[] Samples => _samples.Value;
}
