namespace DugoutLive.Engine;

/// <summary>
/// A value at a moment of a clip, usually written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.
/// The ease says how the value is reached from the key before. Without one it is reached along a smooth curve that
/// flows through its neighbours, never overshoots them, and starts and ends at rest unless the clip loops.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
