/*
 * Compares the cube's height with a line given as a function of x, on a poll with a period of 0.33
 * and whenever CheckFailLine is called.
 */
namespace Gameplay.PlayerBase;

/// <summary>Ends the run when the cube has dropped below the level's fail line.</summary>
public sealed class FailByFallingChecker() : PollingComponent(refreshPeriod: 0.33f)
{
    public required PlayerMovement playerMovement;
    public required PlayerItem playerItem;

    private Func<float, float>? failLine;

    public void Prepare(Func<float, float>? failLine)
    {
        this.failLine = failLine;
        Enabled = failLine is not null;
        StartPolling();
    }

    public void CheckFailLine()
    {
        var position = playerMovement.Position;
        // A null line makes this comparison false, so without a line there is no death by falling.
        if (position.Y < failLine?.Invoke(position.X))
            playerItem.DieByFalling();
    }

    protected override void Poll() => CheckFailLine();
}
