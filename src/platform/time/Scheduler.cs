/*
 * Holds routines and delayed calls in two lists and runs those that are due by the shared clock.
 * Stopping or cancelling only marks an entry; the Run methods remove it after their loops, so
 * callbacks may do either safely while a list is being walked.
 */
namespace Platform.Timing;

/// <summary>Runs the routines and delayed calls that are due.</summary>
internal sealed class Scheduler(GameClock clock)
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more by rounding.</summary>
    public const double Tolerance = 1e-5;

    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs the routine up to its first yield before the caller gets it back.
        routine.Resume(clock);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void CallLater(IMortal owner, Action method, float seconds, float? period = null) =>
        calls.Add(new DelayedCall(owner, method, period) { DueTime = clock.Now + seconds });

    public void CancelCall(IMortal owner, Action method)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && call.Method == method;
    }

    public void RunCalls()
    {
        // The count is fixed beforehand, so calls added by a callback wait for the next run.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || !call.Owner.IsAlive || clock.Now < call.DueTime - Tolerance)
                continue;

            // Set before the method runs, since setting it afterwards would undo a repeating
            // call's cancelling itself.
            call.IsOver = call.Period is null;
            // Counts from the due time, not from now: due at 1.0 with a period of 0.5 but run at
            // 1.03, it is next due at 1.5.
            call.DueTime += call.Period ?? 0f;
            Log.Guard(call.Method);
        }

        calls.RemoveAll(static call => call.IsOver || !call.Owner.IsAlive);
    }

    public void RunRoutines()
    {
        // Routines may start others here, which would break a foreach; the newcomers are polled in
        // this same pass.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Poll(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed record DelayedCall(IMortal Owner, Action Method, float? Period)
    {
        public double DueTime { get; set; }
        public bool IsOver { get; set; }
    }
}
