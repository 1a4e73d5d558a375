using DugoutLive.Engine.Audio;

namespace DugoutLive.Art.Sound;

/// <summary>Sound in the making. A frame is a vector: X is the left sample and Y the right.</summary>
internal static class Stereo
{
    public const int Rate = AudioClip.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains for a place from -1 (left) to 1 (right), at constant power.</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Mixes in as much of a sound as fits.</summary>
    public static void Add(this Vector2[] target, ReadOnlySpan<Vector2> sound, int start, Vector2 gain)
    {
        var room = target.AsSpan(Math.Min(start, target.Length));
        for (var i = 0; i < sound.Length && i < room.Length; i++)
            room[i] += sound[i] * gain;
    }
}
