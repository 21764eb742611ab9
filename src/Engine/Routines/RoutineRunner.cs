/*
 * Keeps started routines in a list: Start runs one to its first wait at once, while Resume offers
 * a phase to those listed, then sweeps out and disposes the ones that ended. One that ends between
 * passes stays listed until the next sweep.
 */
namespace FenwaDrift.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner(FrameTime time, DiagnosticLog log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        Run(routine, null);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // A routine started during this pass has had its first step already.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
            Run(_routines[i], phase);

        // Backwards, so that a removal does not shift entries still to be visited.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            var routine = _routines[i];
            if (routine.IsRunning)
                continue;
            _routines.RemoveAt(i);
            log.Guard(routine, static ended => ended.Release());
        }
    }

    private void Run(Routine routine, RoutinePhase? phase)
    {
        try
        {
            if (phase is null)
                routine.Advance(time);
            else
                routine.Resume(phase.Value, time);
        }
        catch (Exception exception)
        {
            // Once stopped, it is released by the next sweep, and the other routines go on.
            routine.Stop();
            log.Exception(exception);
        }
    }
}
