using DugoutLive.Art.Sound;
using DugoutLive.Engine.Audio;

namespace DugoutLive.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void Clips_are_audible_unclipped_and_free_of_clicks_at_their_ends()
    {
        // Every line is read, but of the hundreds that are sung, the first of each situation for one singer and a
        // greeting for each of the others is enough to render.
        var clips = new AssetCatalog().AddSounds().AllClips().Where(clip => clip.Name.Split('_') switch
        {
            [_, "bgm", ..] or [[>= 'A' and <= 'Z', ..], ..] => true,
            var name => name is ["asahi", .., "1"] or [_, "Introduce", "1"],
        }).ToList();

        Assert.NotEmpty(clips);
        Assert.Empty(clips.SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}")));
    }

    private static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = Math.Max(samples.Max(), -samples.Min()) / (float)short.MaxValue;
        if (Math.Abs(samples.Length / 2f / AudioClip.SampleRate - clip.Seconds) > 0.001f)
            yield return "is not as long as it says";
        if (peak is < 0.1f or > 0.9f)
            yield return $"peaks at {peak}";
        if (Math.Abs(samples.Average(sample => sample)) > 30)
            yield return "is off centre";

        // A clip that ends comes round to its start through silence, so one check serves for loops too.
        short[] seam = [.. samples[^100..], .. samples[..100]];
        var steps = seam.Zip(seam[2..], (before, after) => Math.Abs(after - before)).ToArray();
        if (Math.Max(steps[98], steps[99]) > steps[..98].Concat(steps[100..]).Max() + 30)
            yield return "clicks where its end meets its start";
    }
}
