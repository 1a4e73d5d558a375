using DugoutLive.Art.Sound;
using DugoutLive.Engine.Audio;

namespace DugoutLive.Tests;

public sealed class SoundContentTests
{
    // Every line is read, but of the hundreds that are sung, the first of each situation for one singer and a greeting
    // for each of the others is enough to render.
    private static readonly Lazy<List<AudioClip>> Clips = new(() => [.. new AssetCatalog().AddSounds().AllClips()
        .Where(clip => clip.Name.Split('_') switch
        {
            [_, "bgm", ..] or [[>= 'A' and <= 'Z', ..], ..] => true,
            var name => name is ["asahi", .., "1"] or [_, "Introduce", "1"],
        })]);

    // The spectrogram's bands, in hertz: rumble, bass, four of the middle, presence, air, and what only aliasing fills.
    private static readonly double[] BandEdges = [0, 40, 250, 500, 1000, 2000, 4000, 8000, 16000, 22050];

    [Fact]
    public void Clips_are_audible_unclipped_and_free_of_clicks_at_their_ends()
    {
        Assert.NotEmpty(Clips.Value);
        Assert.Empty(Clips.Value.SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}")));
    }

    [Fact]
    public void Spectra_keep_to_what_is_heard_music_has_a_bass_and_no_two_effects_sound_alike()
    {
        var spectra = Clips.Value.ToDictionary(clip => clip.Name, clip => Spectrogram(clip, slices: 16));
        List<string> faults = [];
        foreach (var (name, spectrogram) in spectra)
        {
            var shares = Enumerable.Range(0, BandEdges.Length - 1)
                .Select(band => spectrogram.Sum(slice => slice[band])).ToList();
            if (shares[0] > 0.01)
                faults.Add($"{name} rumbles: {shares[0]:P1} below 40 Hz");
            if (shares[^1] > 0.005)
                faults.Add($"{name} hisses or aliases: {shares[^1]:P1} above 16 kHz");
            if (name.Contains("_bgm", StringComparison.Ordinal) && (shares[1] < 0.1 || shares[2..6].Sum() < 0.2))
                faults.Add($"{name} is thin: {shares[1]:P0} in the bass, {shares[2..6].Sum():P0} in the middle");
        }

        // A copy, or one that differs only in loudness, comes out at 0; a pair such as a small and a big crowd at 0.27.
        var effects = spectra.Keys.Where(name => char.IsUpper(name[0])).Order(StringComparer.Ordinal).ToList();
        foreach (var (first, index) in effects.Select((name, index) => (name, index)))
        {
            foreach (var second in effects.Skip(index + 1))
            {
                var difference = spectra[first].Zip(spectra[second])
                    .Sum(slices => slices.First.Zip(slices.Second, (a, b) => Math.Abs(a - b)).Sum());
                if (difference < 0.15)
                    faults.Add($"{first} and {second} sound alike");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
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

    /// <summary>The clip's energy by time and band, each cell a share of the whole.</summary>
    private static double[][] Spectrogram(AudioClip clip, int slices)
    {
        const int size = 2048;
        var (samples, frames) = (clip.Samples, clip.Samples.Length / 2);
        var cells = new double[slices][];
        for (var slice = 0; slice < slices; slice++)
        {
            cells[slice] = new double[BandEdges.Length - 1];

            // A slice shorter than a window still gets one, which reaches on into the next slices or the silence.
            var from = (long)frames * slice / slices;
            var to = Math.Max((long)frames * (slice + 1) / slices, from + size);
            for (var start = from; start == from || start + size <= to; start += size / 2)
            {
                var window = new Complex[size];
                for (var i = 0; i < size && start + i < frames; i++)
                {
                    var mono = (samples[2 * (start + i)] + samples[(2 * (start + i)) + 1]) / 2.0;
                    window[i] = mono * (1 - Math.Cos(Math.Tau * i / size)) / 2;
                }

                Transform(window);
                for (var bin = 1; bin < size / 2; bin++)
                {
                    var hertz = bin * (double)AudioClip.SampleRate / size;
                    var band = Array.FindLastIndex(BandEdges, edge => edge <= hertz);
                    cells[slice][band] += Math.Pow(window[bin].Magnitude, 2);
                }
            }
        }

        var whole = cells.Sum(row => row.Sum());
        return [.. cells.Select(row => row.Select(cell => cell / whole).ToArray())];
    }

    /// <summary>An in-place fast Fourier transform of a power-of-two length.</summary>
    private static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var first = 0; first < values.Length; first += length)
            {
                var turn = Complex.One;
                for (var k = first; k < first + (length / 2); k++, turn *= step)
                {
                    var (even, odd) = (values[k], values[k + (length / 2)] * turn);
                    (values[k], values[k + (length / 2)]) = (even + odd, even - odd);
                }
            }
        }
    }
}
