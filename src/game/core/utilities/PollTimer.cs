namespace Utilities;

/// <summary>Paces a check that need not run in every frame.</summary>
/// <param name="period">In seconds of game time.</param>
/// <param name="lastRefreshTime">By default so long ago that the first poll is due at once.</param>
public sealed class PollTimer(float period, float lastRefreshTime = float.MinValue)
{
    /// <summary>Whether a period has passed; if so, the next one begins.</summary>
    public bool Poll()
    {
        if (GameTime.Now <= lastRefreshTime + period)
            return false;

        Restart();
        return true;
    }

    public void Restart() => lastRefreshTime = GameTime.Now;
}
