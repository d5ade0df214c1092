/*
 * Keeps started routines in a list: Start takes a routine's first step at once, and Advance
 * resumes the due ones, then drops those that ended.
 */
namespace Emberlane.Engine;

/// <summary>Resumes the routines that are due, oldest first, each at most once a frame.</summary>
sealed class RoutineRunner(App app)
{
    readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps, bool stopsWhenHidden)
    {
        var routine = new Routine(owner, steps.GetEnumerator(), stopsWhenHidden);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            Resume(routine);
        }
        return routine;
    }

    public void Advance()
    {
        // Count is read anew each pass, so a resumed step may start another routine, which appends
        // to the list mid-loop.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(app.Time) && routines[i].IsRunning)
                Resume(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(Routine routine) => app.Guard((routine, app.Time), static it => it.routine.Resume(it.Time));
}
