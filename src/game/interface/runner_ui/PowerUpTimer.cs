/*
 * Runs one CountDown routine and one bar for each power-up in play. Items start and end timers
 * through the static methods, which reach the current instance and do nothing when there is none.
 * The same bars sit in timersPlaying, to be found by item, and in barsInOrder, to be sorted, so
 * both must change together. A countdown that reaches zero leaves its bar in place until RemoveBar
 * takes it away.
 */
using Gameplay.Items;
using Libraries;

namespace UI;

/// <summary>A countdown bar for each running power-up, the one with the most time left first.</summary>
public sealed class PowerUpTimer : Component
{
    /// <summary>The scene's own bar, which serves the first running timer.</summary>
    public required UiImage barFill;

    /// <summary>Makes a further bar like <see cref="barFill"/>, and gives its fill.</summary>
    public required ITemplate<UiImage> barTemplate;
    public required UiGroup canvasGroup;

    private static PowerUpTimer? instance;

    private readonly Dictionary<ITimeBasedItem, PowerUpTimerBar> timersPlaying = [];
    private readonly List<PowerUpTimerBar> barsInOrder = [];

    public static void StartTimer(ITimeBasedItem item, float duration) => instance?.AddBar(item, duration);

    public static void EndTimer(ITimeBasedItem item) => instance?.RemoveBar(item);

    public void EndActiveTimers()
    {
        // Works on a copy of the keys, since RemoveBar changes the dictionary.
        foreach (var item in timersPlaying.Keys.ToList())
            RemoveBar(item);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        // Leaves the field alone if another timer has taken it over in the meantime.
        if (instance == this)
            instance = null;
    }

    private void AddBar(ITimeBasedItem item, float duration)
    {
        // Counted before the addition, so 0 means that no timer is running and the scene's own bar
        // is free.
        var index = timersPlaying.Count;
        var bar = new PowerUpTimerBar(index == 0 ? barFill : MakeFurtherFill(index), fillRate: 1f);
        timersPlaying.Add(item, bar);
        barsInOrder.Add(bar);
        bar.SetRoutine(StartRoutine(CountDown(bar, duration)));
    }

    private UiImage MakeFurtherFill(int index)
    {
        var fill = barTemplate.Make(Transform);
        fill.Color = ColorLibrary.Instance.GetPowerUpTimerColor(index);
        return fill;
    }

    private void RemoveBar(ITimeBasedItem item)
    {
        if (!timersPlaying.Remove(item, out var bar))
            return;

        barsInOrder.Remove(bar);
        bar.Routine?.Stop();
        bar.Groove.Object.Active = false;
        // The scene's bar is only hidden, to serve again; the bars made from the template are
        // destroyed.
        if (bar.BarTofill != barFill)
            bar.Groove.Object.Destroy();
        if (timersPlaying.Count == 0)
            canvasGroup.Alpha = 0f;
    }

    private IEnumerator<Wait> CountDown(PowerUpTimerBar bar, float duration)
    {
        bar.Groove.Object.Active = true;
        canvasGroup.Alpha = 1f;
        for (var timeLeft = duration; timeLeft > 0f;)
        {
            bar.BarTofill.Fill = bar.FillRate = timeLeft / duration;
            timeLeft -= GameTime.Delta;
            ReorderBars();
            yield return Wait.NextFrame;
        }
    }

    private void ReorderBars()
    {
        // Sorts by the fraction left, not by seconds: 5 of 10 seconds (0.5) comes before 8 of 20
        // (0.4).
        barsInOrder.Sort(static (a, b) => b.FillRate.CompareTo(a.FillRate));
        for (var place = 0; place < barsInOrder.Count; place++)
            barsInOrder[place].Groove.IndexInParent = place;
    }
}
