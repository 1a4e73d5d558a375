/*
 * Adds an echo and a reverb to a stereo mix. Both methods read a send buffer and add only the
 * effect to the output, so the caller lays down the dry sound itself. Each call works frame by
 * frame on delay lines that start silent, and whatever still rings when the send ends is dropped.
 * An empty send leaves the output untouched.
 */
namespace DugoutLive.Art.Sound;

/// <summary>The space around a sound: an echo that bounces from side to side, and a room.</summary>
internal static class Ambience
{
    private const float EchoFeedback = 0.38f;
    private const float RoomGain = 0.55f;
    private const float RoomDullness = 0.3f;

    /// <summary>Delays in frames. They are primes, so that their repeats never pile up into a pitch.</summary>
    private static readonly int[] Diffusers = [149, 107, 379, 277];
    private static readonly int[] Walls = [1087, 1283, 1511, 1777, 1949, 2251, 2593, 2903];

    public static void AddEcho(Vector2[] send, float seconds, Vector2[] output)
    {
        var line = new Vector2[Stereo.Frames(seconds)];
        Filter dull = new(3800), thin = new(300);
        for (var i = 0; i < send.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            var echo = thin.High(dull.Low(slot));
            output[i] += echo;
            // New sound enters on X alone. Its echo crosses to Y at 0.76 and returns to X at 0.38,
            // so a round trip keeps about 0.29 of it before the filters.
            slot = new Vector2((send[i].X + send[i].Y) * 0.7f + echo.Y * EchoFeedback, echo.X * 2 * EchoFeedback);
        }
    }

    /// <summary>Eight delays that feed each other, after all-pass filters that smear the attack.</summary>
    public static void AddReverb(Vector2[] send, float seconds, Vector2[] output)
    {
        Delay[] diffusers = [.. Diffusers.Select(frames => new Delay(frames))];
        Delay[] walls = [.. Walls.Select(frames => new Delay(frames))];
        float[] kept = [.. Walls.Select(frames => Envelope.Fall((float)frames / Stereo.Rate, seconds))];
        var heard = new float[walls.Length];
        var thin = new Filter(220);
        for (var i = 0; i < send.Length; i++)
        {
            // The tiny offset comes after the high-pass, which would remove it, and keeps the
            // feedback loops out of slow denormal numbers.
            var input = Vector2.Dot(thin.High(send[i]), new Vector2(0.5f)) + 1e-12f;
            // By reference, because Delay is a mutable struct and a push to a copy would not move
            // its position on.
            foreach (ref var diffuser in diffusers.AsSpan())
            {
                var inside = input + 0.6f * diffuser.Oldest;
                input = diffuser.Oldest - 0.6f * inside;
                diffuser.Push(inside);
            }

            var total = 0f;
            for (var w = 0; w < walls.Length; w++)
                total += heard[w] = float.Lerp(walls[w].Oldest * kept[w], heard[w], RoomDullness);
            // This needs the finished total, hence the second loop. Taking off 2/8 of the total
            // mixes the walls without changing their energy: eight ones total 8, and each becomes
            // 1 - 2 = -1. The divisor must stay half the number of walls.
            for (var w = 0; w < walls.Length; w++)
                walls[w].Push(heard[(w + 3) % walls.Length] - total / 4 + (w % 3 == 0 ? -input : input));
            output[i] += RoomGain * new Vector2(
                heard[0] - heard[2] + heard[5] - heard[7], heard[1] - heard[3] + heard[4] - heard[6]);
        }
    }

    /// <summary>
    /// The next slot to be written is also the oldest, so Oldest has to be read before Push
    /// replaces it.
    /// </summary>
    private struct Delay(int frames)
    {
        private readonly float[] _samples = new float[frames];
        private int _next;

        public readonly float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            _next = _next + 1 == _samples.Length ? 0 : _next + 1;
        }
    }
}
