/*
 * Holds the tweens, which add themselves when built, and moves them on by frame or physics time.
 * Kill only marks a tween; the next Advance drops it from the list.
 */
namespace Platform.Tweening;

/// <summary>Advances the running tweens, in the order in which they were made.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public IEnumerable<Tween> Running => tweens.Where(tween => tween.IsRunning);

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object identity)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && (identity.Equals(tween.Target) || identity.Equals(tween.Owner)))
                tween.Kill();
        }
    }

    /// <summary>Inside a physics step advances the stepped tweens, outside it all the others.</summary>
    public void Advance(GameClock clock)
    {
        // The count is taken first and the loop goes by index because callbacks may add tweens;
        // those wait for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var frameLength = tween.IsUnscaled ? clock.UnscaledFrameLength : clock.FrameLength;
            var seconds = clock.IsInStep ? GameTime.StepLength : frameLength;
            if (tween.IsNested || tween.IsStepped != clock.IsInStep || seconds <= 0f)
                continue;

            // A tween that throws is killed alone, and the rest still advance.
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }

        // A step leaves the list here but lives on in its sequence, which seeks it.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }
}
