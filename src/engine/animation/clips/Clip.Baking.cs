namespace DugoutLive.Engine;

public sealed partial class Clip
{
    private const int SamplesPerSecond = World.StepsPerSecond;

    // A swing is over in two frames, but its replay runs slowly.
    private const int FewestSamples = 16;

    /// <summary>Records a motion that is given as a function: of the time in seconds, and a pose to fill in.</summary>
    /// <example>
    /// <code>
    /// Clip.Bake(2, (time, pose) => pose.Rotate("head", Turn.Degrees(yaw: 20 * float.SinPi(time)))).Looping();
    /// </code>
    /// </example>
    public static Clip Bake(float seconds, Action<float, PoseRecorder> poseAt)
    {
        var clip = new Clip(seconds);
        var recorder = new PoseRecorder();
        var samples = Math.Max(FewestSamples, (int)MathF.Round(seconds * SamplesPerSecond));
        for (var i = 0; i <= samples; i++)
        {
            recorder.Time = seconds * (i / (float)samples);
            poseAt(recorder.Time, recorder);
        }

        return new Clip(clip) { Tracks = [.. recorder.Tracks] };
    }
}
