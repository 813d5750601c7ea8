/*
 * Start runs a routine at once up to its first wait; ResumeDue and ResumeAtEndOfFrame then share
 * one pass, each resuming only its own kind of wait.
 */
namespace TwinRuts.Engine.Timing;

/// <summary>Keeps the waiting routines in the order their waits began, and resumes them in that order.</summary>
internal sealed class RoutineScheduler(GameClock clock)
{
    private readonly List<Routine?> waiting = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.Resume(clock))
            waiting.Add(routine);
        return routine;
    }

    public void ResumeDue() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame: true);

    private void Resume(bool atEndOfFrame)
    {
        // The count is taken first, so routines added during the pass wait for a later one.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i]!;
            var due =
                routine.WaitsFor == WaitKind.EndOfFrame
                    ? atEndOfFrame
                    : !atEndOfFrame && routine.IsDue(clock);
            if (!due)
                continue;
            // Emptying the slot keeps indexes steady; a routine that waits again joins the end,
            // and RemoveAll closes the gaps.
            waiting[i] = null;
            if (routine.Resume(clock))
                waiting.Add(routine);
        }
        waiting.RemoveAll(static routine => routine is not { IsRunning: true });
    }
}
