/*
 * Checks tweens and sequences: easing, delays, loops, playing back, and ending early. Most tests
 * start a tween on the shared thing, let time pass with Run, and compare its pose at a moment
 * where the expected value can be computed. The diary records callbacks, so their order and their
 * absence can be checked too.
 */
namespace Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Must stay below the engine: field initializers run in order, and the object is made once the
    /// engine exists.
    /// </summary>
    private readonly SceneTransform thing = new SceneObject("thing").Transform;
    private readonly List<string> diary = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var t = 0f; t < 1f; t += 0.001f)
                Assert.True(MathF.Abs(ease.Apply(t + 0.001f) - ease.Apply(t)) < 0.01f, $"{ease} at {t}");
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_even_while_inactive()
    {
        thing.MoveXTo(10, 1).After(0.5f).WhenDone(() => diary.Add("done"));
        thing.Object.Active = false;
        engine.Run(0.25f);
        // Moved during the delay, so a start value read when the tween was created would be 0
        // instead of 2.
        thing.Position = new Vec3(2, 0, 0);

        engine.Run(0.75f);
        // One second in, the tween is half done. The default ease has then covered 1 - 0.5² = 0.75
        // of the way from 2 to 10, which gives 8.
        Assert.Equal(8, thing.Position.X, 0.001f);
        engine.Run(0.5f);
        Assert.Equal(10, thing.Position.X);
        Assert.Equal(["done"], diary);
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_completes()
    {
        var doomed = new SceneObject("doomed");
        thing.MoveXTo(1, 1).WhenDone(() => diary.Add("killed"));
        new Sequence(doomed).Pause(1).Call(() => diary.Add("orphaned"));
        engine.Run(0.5f);

        Tweens.Kill(thing);
        doomed.Destroy();
        engine.Run(1);

        Assert.Empty(diary);
        // Half of the time at the default ease gives 0.75, and killing leaves the thing there,
        // neither finished nor put back.
        Assert.Equal(0.75f, thing.Position.X, 0.001f);
    }

    [Fact]
    public void A_long_frame_skips_no_callback_of_a_looped_sequence()
    {
        new Sequence(thing)
            .Call(Note)
            .Then(thing.MoveXTo(1, 0.01f)).With(thing.MoveYTo(2, 0.02f)).Call(Note)
            .Then(thing.MoveXTo(3, 0.01f)).Call(Note)
            .Looped(2);

        // One pass lasts 0.03 s, so both fit into this single frame. Each callback must still see
        // the pose of its own moment, including the return to "0 0" for the second pass.
        engine.Engine.Advance(0.1f);

        Assert.Equal(["0 0", "1 2", "3 2", "0 0", "1 2", "3 2"], diary);

        void Note() => diary.Add($"{thing.Position.X} {thing.Position.Y}");
    }

    [Fact]
    public void A_sequence_played_back_retraces_its_steps_and_their_loops()
    {
        new Sequence(thing)
            .Then(thing.MoveXTo(4, 0.5f).Eased(Ease.Linear))
            .Then(thing.MoveYTo(4, 0.5f).Eased(Ease.Linear).BackAndForth(2))
            .BackAndForth(2);

        // One pass lasts 1.5 s: 0.5 along x, then 0.5 up and 0.5 down along y. At 2.25 s the way
        // back has reached the moment 0.75 of the pass, where x is 4 and y is halfway up.
        engine.Run(2.25f);
        Near.Equal(new Vec3(4, 2, 0), thing.Position);
        engine.Run(1);
        Near.Equal(Vec3.Zero, thing.Position);
    }

    [Fact]
    public void A_looped_turn_in_steps_keeps_turning()
    {
        // A loop of 0.25 s is 12.5 steps, so it ends in the middle of a step and the remainder
        // must carry over. Four loops make 400 degrees, which reads as 40.
        thing.TurnLocallyBy(new Vec3(0, 0, 100), 0.25f).Eased(Ease.Linear).Looped().InSteps();

        engine.Run(1);

        Near.Equal(new Vec3(0, 0, 40), thing.Rotation.Degrees, 0.05f);
    }

    [Fact]
    public void Overlapping_punches_and_a_shake_end_where_they_began()
    {
        thing.PunchScale(Vec3.One, 0.5f);
        thing.ShakeRotation(new Vec3(0, 0, 20), 0.5f);
        engine.Run(0.1f);
        Near.Equal(new Vec3(2), thing.LocalScale);

        // Starts while the first punch holds the scale at 2. Taking that as the scale to return to
        // would leave the thing too large.
        thing.PunchScale(Vec3.One, 0.5f);
        engine.Run(1);

        Near.Equal(Vec3.One, thing.LocalScale);
        Near.Equal(Vec3.Up, thing.Up);
    }
}
