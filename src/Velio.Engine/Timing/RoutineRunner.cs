/*
 * Keeps the list of live routines: Start runs the first step at once, and Step resumes the rest
 * and then drops those that ended.
 */
namespace Velio.Engine;

/// <summary>Steps the timed routines of a host, in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Stop only sets a flag, so the list does not change under this loop.
        foreach (var routine in _running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // Indexed because a step may start routines, which would break a foreach.
        for (var i = 0; i < _running.Count; i++)
            _running[i].Resume();
        _running.RemoveAll(static routine => !routine.IsRunning);
    }
}
