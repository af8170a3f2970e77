/*
 * Steps an iterator from one yielded wait to the next. The scheduler calls Resume once at the
 * start and Poll from then on; Poll checks the time or count, and Resume checks the condition and
 * advances. An ended routine never runs again.
 */
namespace Platform.Timing;

/// <summary>A piece of work that is spread over time by yielding <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Comparing counts also catches an object that was switched off and on again between two
    /// polls.
    /// </summary>
    private readonly int deactivationsAtStart;
    private bool hasEnded;
    private Wait wait;
    private double wakeTime;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Object.Deactivations;
    }

    public bool IsRunning =>
        !hasEnded && Owner.IsAlive && Owner.Object.IsActiveInScene
        && Owner.Object.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    /// <summary>Goes on if the wait is over; called in every frame and after every physics step.</summary>
    internal void Poll(GameClock clock)
    {
        if (!IsRunning || wait.IsForStep != clock.IsInStep)
            return;

        // The strict comparison means that a wait begun in frame 7 ends in frame 8 at the
        // earliest, even with no length.
        var isDue = wait.IsForStep
            ? clock.StepCount > waitingSince
            : clock.FrameCount > waitingSince && clock.Now >= wakeTime;
        if (isDue)
            Resume(clock);
    }

    internal void Resume(GameClock clock)
    {
        try
        {
            // Leaves the wait untouched, so the condition is tested again next frame.
            if (wait.IsOver?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            wakeTime = clock.Now + wait.Length - Scheduler.Tolerance;
            waitingSince = wait.IsForStep ? clock.StepCount : clock.FrameCount;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
