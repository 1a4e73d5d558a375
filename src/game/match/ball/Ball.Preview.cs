// A ghost of the ball that shows the way a pitch will go.
public sealed partial class Ball
{
    private const float SweepSeconds = 0.7f, TrailedShare = 0.9f;

    private Routine? _preview;

    /// <param name="count">How often to sweep the path; -1 for until it is stopped.</param>
    public void playPreview(int count)
    {
        if (_preview is not { IsDone: false })
            _preview = Run(Preview(count));
    }

    public void stopPreview()
    {
        _preview?.Stop();
        _previewBall.IsActive = false;
    }

    private IEnumerator<Wait> Preview(int count)
    {
        _previewBall.IsActive = true;
        for (var sweep = 0; count <= 0 || sweep < count; sweep++)
        {
            for (var (elapsed, progress) = (0f, 0f); progress < 1; elapsed += World.StepSeconds)
            {
                progress = Math.Min(elapsed / SweepSeconds, 1);
                _previewBall.WorldPosition = get_ball_position(progress);
                _preivewBallTrailRenderer.IsEnabled = progress < TrailedShare;
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(_preivewBallTrailRenderer.Seconds);
        }

        _previewBall.IsActive = false;
    }
}
