/*
 * Renders short written songs and effect cues with a tiny orchestra and measures the sound that
 * comes out. Tune and Cues wrap a test's text in the smallest sheet that can be read, and Strength
 * then tells how loud one frequency is in the resulting clip. The mistake tests go through the
 * same helpers, so the line numbers that they expect count the lines which the helpers put in
 * front.
 */
using DugoutLive.Art.Sound;
using DugoutLive.Engine.Audio;

namespace DugoutLive.Tests;

public sealed class SynthesisTests
{
    /// <summary>
    /// With vibrato and roughness at 0 the alto stays on one frequency that can be measured. Her
    /// key makes degree 1 the A at 220 Hz and degree 8 the one at 440 Hz.
    /// </summary>
    private static readonly Orchestra Orchestra = new(
        new Sheet("instruments.txt", "[horn]\nsaw sustain=1 release=0.01\n[bell]\nsine decay=3"),
        new Sheet("singers.txt", "[alto] key=A3 beat=0.5 vibrato=0 rough=0\n[choir] crowd=3 breath=0.5"));

    /// <summary>
    /// At tempo 120 a beat lasts half a second and a bar two, so 1.0 is the third beat of the first
    /// bar and 2.5 lies in the second bar, over F. There the 5 is a C, 523.25 Hz, and % gives the
    /// A4 of the bar before.
    /// </summary>
    [Theory]
    [InlineData("horn A4 . C5 .", 1.0, 523.25)]
    [InlineData("horn A4 - - - | .", 1.5, 440)]
    [InlineData("horn 1.3.", 1.0, 261.63)]
    [InlineData("horn . | 5", 2.5, 523.25)]
    [InlineData("horn A4 | %", 2.5, 440)]
    [InlineData("horn under bell; bell E5", 2.5, 523.25)]
    public void A_staff_sounds_the_written_pitch_at_the_written_time(string staff, double time, double hertz)
    {
        var clip = Tune($"chords Am | F; {staff}");

        Assert.True(Strength(clip, time, hertz) > 0.03);
        // A factor of 1.06 is about a semitone, so a neighbouring note would be caught.
        Assert.True(Strength(clip, time, hertz * 1.06) < 0.005);
    }

    [Fact]
    public void What_rings_at_the_end_of_a_loop_is_heard_over_its_start()
    {
        const string lastBeat = "chords C; bell . . . A4";
        var (loop, ending) = (Tune(lastBeat), Tune(lastBeat, "ringout=1"));

        Assert.Equal((2, 3), (loop.Seconds, ending.Seconds));
        // Has to come before Strength, which reads the samples: the length is known while nothing
        // has been rendered yet.
        Assert.False(loop.IsRendered);
        // The A4 is struck at 1.5 s and decays for longer than the half second left, so its tail
        // falls on the start of the loop.
        Assert.True(Strength(loop, 0, 440) > 0.01);
        Assert.Equal(0, Strength(ending, 0, 440));
    }

    [Fact]
    public void A_high_note_does_not_alias()
    {
        var clip = Cues("0 saw hz=5000 sustain=1 hold=1 release=0.1");

        // The harmonic at 25 kHz would fold back to 19.1 kHz.
        Assert.True(Strength(clip, 0.3, 19100) < Strength(clip, 0.3, 5000) / 1000);
    }

    [Fact]
    public void A_singer_keeps_to_the_degree_and_shapes_the_vowel()
    {
        // Each syllable takes the alto's beat of 0.5 s, so the measurements at 0.15, 0.65 and 1.2
        // fall inside a1, i1 and a8. 880 and 2200 Hz are the fourth and tenth harmonics of 220 Hz.
        var clip = Cues("0 alto a1 i1 a8");

        Assert.True(Strength(clip, 0.15, 880) > 5 * Strength(clip, 0.65, 880));
        Assert.True(Strength(clip, 0.65, 2200) > 2 * Strength(clip, 0.15, 2200));
        Assert.True(Strength(clip, 1.2, 440) > 10 * Strength(clip, 1.2, 220));
    }

    [Fact]
    public void Noise_and_crowds_come_out_the_same_every_time() =>
        Assert.Equal(Cues("0 choir sha; 0 noise grains=90").Samples, Cues("0 choir sha; 0 noise grains=90").Samples);

    [Theory]
    [InlineData("chords C; horn C4 H4", "8: 'H4' is not a note")]
    [InlineData("chords Cmaj13", "7: 'Cmaj13' is not a chord")]
    [InlineData("chords C; horn x..x..x", "8: bar 1 has 7 steps")]
    [InlineData("chords C | F | G; horn c | c", "8: 2 bars do not fit")]
    [InlineData("chords C; horn - C4", "8: there is no note to hold")]
    [InlineData("chords C; tuba c", "8: 'tuba' is not in the [band]")]
    [InlineData("chords C; horn with bell", "8: 'bell' does not play here")]
    [InlineData("horn c", "6: it needs chords")]
    [InlineData("chords C; [a]", "8: there is already a [a]")]
    public void A_mistake_in_a_song_is_reported_with_its_place(string lines, string report) =>
        Assert.StartsWith($"test.txt:{report}", Assert.Throws<InvalidDataException>(() => Tune(lines)).Message);

    [Theory]
    [InlineData("0 sine dekay=1", "'dekay' is not a setting")]
    [InlineData("0 sine pan=2", "pan must be from -1 to 1")]
    [InlineData("soon sine", "the time must be")]
    [InlineData("0 kazoo", "there is no instrument 'kazoo'")]
    [InlineData("0 alto la5", "'la5' is not a syllable")]
    public void A_mistake_in_an_effect_is_reported_with_its_place(string cue, string report) =>
        Assert.StartsWith($"test.txt:2: {report}", Assert.Throws<InvalidDataException>(() => Cues(cue)).Message);

    private static Sheet Lines(string text) => new("test.txt", text.Replace(';', '\n'));

    private static AudioClip Tune(string lines, string settings = "") =>
        Song.Read("test", Lines($"[song] tempo=120 {settings}; form a; [band]; horn; bell; [a]; {lines}"), Orchestra);

    private static AudioClip Cues(string cues) => Effect.Read(Lines($"[test] reverb=0; {cues}")["test"], Orchestra);

    /// <summary>The amplitude of one frequency in the fifth of a second from a given time.</summary>
    private static double Strength(AudioClip clip, double time, double hertz)
    {
        // The clip has to last at least 0.2 s beyond the given time, or the index below runs past
        // its samples.
        const int frames = AudioClip.SampleRate / 5;
        var (start, sum) = (Stereo.Frames(time), Complex.Zero);
        for (var i = 0; i < frames; i++)
        {
            // Takes the first of two interleaved channels. The window fades both ends to zero,
            // which keeps a loud neighbouring frequency from leaking into the result.
            var windowed = clip.Samples[2 * (start + i)] * (1 - Math.Cos(Math.Tau * i / frames));
            sum += Complex.FromPolarCoordinates(windowed, Math.Tau * hertz * i / AudioClip.SampleRate);
        }
        // The window averages 1, so a tone of amplitude A sums to A * frames / 2; doubling and
        // dividing by frames gives A back, with 1 as full scale.
        return 2 * sum.Magnitude / frames / short.MaxValue;
    }
}
