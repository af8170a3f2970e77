namespace Platform.Tweening;

/// <summary>
/// A tween of one value. <paramref name="begin"/> reads the start value and returns what shows a progress.
/// </summary>
internal sealed class Motion(object target, float duration, Func<Action<float>> begin, Ease ease = Ease.OutQuad)
    : Tween(target, ease)
{
    private Action<float>? show;

    private protected override float RoundLength => duration;

    private protected override void Show(float progress) => (show ??= begin())(progress);

    private protected override void Rewind() => show?.Invoke(0f);
}

/// <summary>A tween that adds to whatever else moves its target, and so carries on from round to round.</summary>
internal sealed class AddedMotion(object target, float duration, Action<float, float> advance)
    : Tween(target, Ease.OutQuad)
{
    private float shown;

    private protected override float RoundLength => duration;

    private protected override void Show(float progress)
    {
        advance(shown, progress);
        shown = progress;
    }

    private protected override void Rewind() => shown = 0f;
}
