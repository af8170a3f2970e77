namespace Gameplay.Items;

/// <summary>A power-up that runs for a while. Each running one has a countdown bar of its own.</summary>
public interface ITimeBasedItem
{
    /// <summary>Start it on the item itself, so that it ends with the item.</summary>
    IEnumerator<Wait> TimerRoutine(float duration, Action? onTimerEnd)
    {
        yield return Wait.Seconds(duration);
        onTimerEnd?.Invoke();
    }
}
