/*
 * Checks routines, delayed calls, pausing and the cap on long frames. Tick raises the shared
 * count, and Count is a routine that ticks after each wait, so a test can tell from one number
 * what ran. Frames advances by sixtieths of a second and Run by seconds, while steps last 0.02 s:
 * one second is 60 frames or 50 steps.
 */
namespace Tests.Platform;

public sealed class SchedulingTests : IDisposable
{
    private readonly TestEngine engine = new();
    private int count;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_takes_its_time()
    {
        var (frame, frames) = (0, new List<int>());
        Puppet.Make().StartRoutine(Steps());

        for (frame = 1; frame <= 50; frame++)
            engine.Frames();

        // The routine runs up to its first wait while frame is still 0. Next frame gives 1, half a
        // second is 30 frames and gives 31, and the condition holds at 40.
        Assert.Equal([0, 1, 31, 40], frames);

        IEnumerator<Wait> Steps()
        {
            // The last entry only gives the loop a fourth pass, which records when Until let go.
            // The condition reads the same variable that the outer loop counts up.
            foreach (var wait in new[] { Wait.NextFrame, Wait.Seconds(0.5f), Wait.Until(() => frame >= 40), default })
            {
                frames.Add(frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_the_briefest_deactivation()
    {
        var owner = Puppet.Make();
        owner.StartRoutine(Count(Wait.NextStep));
        owner.Enabled = false;
        engine.Run(1);
        Assert.Equal(50, count);

        // Off and on again with no frame between. The routine must be stopped by the deactivation
        // itself, not by a later look at the state.
        owner.Object.Active = false;
        owner.Object.Active = true;
        engine.Run(1);
        Assert.Equal(50, count);
    }

    [Fact]
    public void A_delayed_call_survives_deactivation_but_not_cancelling_or_death()
    {
        var (sleeper, canceller, victim) = (Puppet.Make(), Puppet.Make(), Puppet.Make());
        foreach (var owner in new[] { sleeper, canceller, victim })
            owner.CallLater(Tick, 0.5f);
        sleeper.Object.Active = false;
        // Finds the call by its delegate, but only among this owner's: the sleeper's call uses the
        // same Tick and must survive.
        canceller.CancelCall(Tick);
        victim.Object.Destroy();

        // Half a second is 30 frames, so nothing is due after 29 and exactly the sleeper's call
        // after one more.
        engine.Frames(29);
        Assert.Equal(0, count);
        engine.Frames();
        Assert.Equal(1, count);
    }

    [Fact]
    public void A_pause_holds_steps_waits_calls_and_all_but_unscaled_tweens()
    {
        var owner = Puppet.Make();
        owner.EachStep = Tick;
        owner.StartRoutine(Count(Wait.Seconds(0.1f)));
        owner.CallRepeatedly(Tick, 0.1f, 0.1f);
        owner.Transform.MoveXTo(1, 0.1f);
        owner.Transform.MoveYTo(1, 0.1f).Unscaled();

        GameTime.Scale = 0;
        engine.Run(1);

        // The step hook, the routine and the repeated call would each have raised the count. Of
        // the two moves only the unscaled one, along y, gets to its end.
        Assert.Equal((0, Vec3.Up), (count, owner.Transform.Position));
    }

    [Fact]
    public void A_long_frame_counts_for_a_tenth_of_a_second()
    {
        Puppet.Make().EachStep = Tick;

        // Five seconds are cut to 0.1 s, which holds 5 steps of 0.02 s.
        engine.Engine.Advance(5);

        Assert.Equal(5, count);
    }

    private void Tick() => count++;

    /// <summary>
    /// Waits before it ticks, so starting it counts nothing, and it never ends by itself.
    /// </summary>
    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            yield return wait;
            Tick();
        }
    }
}
