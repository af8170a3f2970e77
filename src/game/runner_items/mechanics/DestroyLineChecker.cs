/*
 * Compares the body's height with a fixed line about three times a second and calls the prepared
 * action while it is below.
 */
using Utilities;

namespace Gameplay.Mechanics;

/// <summary>Notices when a body has fallen far below the level.</summary>
public sealed class DestroyLineChecker : Component
{
    private const float destroyHeight = -100f;
    private const float refreshPeriod = 0.33f;

    public required PhysicsBody rb;

    private readonly PollTimer refresh = new(refreshPeriod, lastRefreshTime: 0f);
    private Action? destroyAction;

    public void Prepare(Action destroyAction) => this.destroyAction = destroyAction;

    public void CheckDestroyLine()
    {
        // Nothing here stops the checks, so the action must bear being called again.
        if (IsBelowDestroyLine())
            destroyAction?.Invoke();
    }

    public bool IsBelowDestroyLine() => rb.Position.Y < destroyHeight;

    protected override void OnFrame()
    {
        if (refresh.Poll())
            CheckDestroyLine();
    }
}
