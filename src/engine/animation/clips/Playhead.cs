namespace DugoutLive.Engine;

/// <summary>How far one play of a clip has come, and the stretch that its last step covered.</summary>
internal readonly record struct Playhead(Clip Clip, double Elapsed = 0, double Before = 0)
{
    // Lengths are written to the millisecond: 0.067 s means two frames, and 2 s must not round up to 61.
    private const double Slack = 0.0005;

    public bool HasEnded => Elapsed + Slack >= Clip.Seconds;

    /// <summary>1 at the end of the clip, and counting on from there.</summary>
    public float Normalised => (float)Math.Max(Elapsed / Clip.Seconds, HasEnded ? 1 : 0);

    /// <summary>The share of the clip at which to show it, from 0 to 1.</summary>
    public float Phase => Clip.Loops ? (float)(Elapsed / Clip.Seconds % 1) : Math.Min(Normalised, 1);

    public Playhead Advanced(float seconds) =>
        new(Clip, Elapsed + (float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0), Elapsed);

    /// <summary>Reports, in order, the events that the last step reached.</summary>
    public void ReportEvents(Performer listener)
    {
        if (Clip.Events.IsEmpty || Elapsed == Before)
            return;

        var (from, to) = (Before == 0 ? -Slack : Before + Slack, Elapsed + Slack);
        var (firstLap, lastLap) = Clip.Loops ? ((long)(from / Clip.Seconds), (long)(to / Clip.Seconds)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, name) in Clip.Events)
            {
                var due = (lap * (double)Clip.Seconds) + time;
                if (due > from && due <= to)
                    listener.Report(name);
            }
        }
    }
}
