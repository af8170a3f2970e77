namespace Platform.Tweening;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. Settle a step's delay and loops before adding it, and add
/// all steps before choosing the sequence's own ease, loops and clock.
/// </summary>
/// <param name="identity">What the sequence is killed by, and dies with.</param>
public sealed class Sequence(object identity) : Tween(identity, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private float lastStart;
    private float shownTime;

    private protected override float RoundLength => length;

    /// <summary>Starts a step when everything before it has ended.</summary>
    public Sequence Then(Tween step) => At(length, step);

    /// <summary>Starts a step together with the one placed last.</summary>
    public Sequence With(Tween step) => At(lastStart, step);

    public Sequence At(float time, Tween step)
    {
        step.IsNested = true;
        lastStart = time + step.Delay;
        length = MathF.Max(length, lastStart + (float)step.Length);
        steps.Insert(steps.FindLastIndex(other => other.Start <= lastStart) + 1, (lastStart, step));
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Runs a callback when everything before it has ended.</summary>
    public Sequence Call(Action? callback) => CallAt(length, callback);

    public Sequence CallAt(float time, Action? callback) => At(time, new Sequence(Target).WhenDone(callback));

    private protected override void Show(float progress)
    {
        var time = Scalar.Saturate(progress) * length;
        if (time < shownTime)
        {
            // Backwards, later steps go first, so that an earlier step on the same value has the last word.
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                if (steps[i].Start <= shownTime)
                    steps[i].Tween.Seek(MathF.Max(0f, time - steps[i].Start));
            }
        }
        else
        {
            for (var i = 0; i < steps.Count && steps[i].Start <= time && !IsKilled; i++)
                steps[i].Tween.Seek(progress >= 1f ? steps[i].Tween.Length : time - steps[i].Start);
        }

        shownTime = time;
    }

    private protected override void Rewind()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Restart();
        shownTime = 0f;
    }
}
