using Utilities;

namespace Gameplay;

/// <summary>A component that, once prepared, looks at the world now and then and not in every frame.</summary>
/// <param name="refreshPeriod">In seconds of game time.</param>
public abstract class PollingComponent(float refreshPeriod) : Component
{
    private PollTimer? refresh;

    /// <summary>Polls in the next frame, and once a period from then on.</summary>
    protected void StartPolling() => refresh = new PollTimer(refreshPeriod);

    protected abstract void Poll();

    protected sealed override void OnFrame()
    {
        if (refresh?.Poll() == true)
            Poll();
    }
}
