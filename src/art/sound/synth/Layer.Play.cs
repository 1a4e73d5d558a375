/*
 * Renders one layer of a note and adds it to what the buffer already holds. For each block, Play
 * works out pitch, cutoffs and volume, fills a scratch block from oscillators or noise, then
 * filters and mixes it frame by frame. Oscillators, noise and filters live for the whole call,
 * since their state has to run on between blocks.
 */
namespace DugoutLive.Art.Sound;

internal sealed partial class Layer
{
    /// <summary>Pitch, cutoff and volume are worked out once for this many frames.</summary>
    private const int Block = 16;

    private const float VibratoOnsetSeconds = 0.35f;
    private const float HighestHertz = 19000;

    public void Play(int note, float held, Vector2[] output, Random random)
    {
        var seconds = _envelope.Seconds(held);
        // The output must reach at least to the delay, or AsSpan throws; Instrument sizes it by
        // the longest layer, delay included.
        var target = output.AsSpan(Stereo.Frames(_delay));
        var frames = Math.Min(Stereo.Frames(seconds), target.Length);
        var hertz = _fixedHertz > 0 ? _fixedHertz : Pitch.Hertz(note) * _ratio;
        var oscillators = source == Noise ? null : new Oscillators(Wave.Called(source), _unison, _detune, random);
        var noise = new NoiseSource(_grainsPerSecond, random);
        Filter low = default, band = default, high = new(_highpass);
        Span<Vector2> block = stackalloc Vector2[Block];
        var volume = 0f;

        for (var start = 0; start < frames; start += Block)
        {
            // Taken at the end of the block, because the volume ramp below arrives there.
            var time = (float)(start + Block) / Stereo.Rate;
            var wobble = Wave.Sine(time * _wobbleHertz);
            if (oscillators is null)
            {
                noise.Fill(block);
            }
            else
            {
                // The bend dies away, the slide grows to its full size at the layer's end, and the
                // vibrato fades in.
                var shift = _bend * Envelope.Fall(time, _bendSeconds) + _slide * time / seconds
                    + _vibrato * wobble * Math.Min(1, time / VibratoOnsetSeconds);
                var depth = _fm * Envelope.Fall(time, _fmSeconds);
                oscillators.Fill(block, Math.Min(hertz * Pitch.Ratio(shift), HighestHertz), depth, _fmRatio);
            }

            var opening = Pitch.Ratio(_open * Envelope.Fall(time, _openSeconds) + _sweep * time / seconds);
            // With a band-pass present, the resonance goes to that filter and the low-pass stays
            // flat.
            if (_lowpass > 0)
                low.Tune(_lowpass * opening, _bandpass > 0 ? Filter.Flat : _resonance);
            if (_bandpass > 0)
                band.Tune(_bandpass * opening, _resonance);

            // Ramps from the last volume, 0 at first, to avoid steps between blocks. A tremolo of
            // 0.4 swings the factor between 0.6 and 1.
            var volumeStep = (gain * _envelope.At(time, held) * (1 - _tremolo * (1 - wobble) / 2) - volume) / Block;
            for (var i = 0; i < Block && start + i < frames; i++)
            {
                var frame = block[i];
                if (_lowpass > 0)
                    frame = low.Low(frame);
                if (_bandpass > 0)
                    frame = band.Band(frame);
                if (_highpass > 0)
                    frame = high.High(frame);
                target[start + i] += frame * volume;
                volume += volumeStep;
            }
        }
    }
}
