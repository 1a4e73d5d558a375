namespace DugoutLive.Engine;

/// <summary>Resumes the routines of a world once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        (owner.OwnRoutines ??= []).Add(routine);
        routine.Resume(world);
        return routine;
    }

    public void Resume()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(world);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
