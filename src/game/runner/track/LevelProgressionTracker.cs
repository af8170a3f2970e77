/*
 * Measures the player's x position against the stretch between start and end, and raises a static
 * event when a poll finds the fraction above the last one kept.
 */
namespace Gameplay.LevelBase.ProgressionTracking;

/// <summary>Reports the furthest that the player has come, from 0 at the start to 1 at the end.</summary>
public sealed class LevelProgressionTracker() : PollingComponent(refreshPeriod: 0.03f)
{
    private SceneTransform playerTransform = null!;
    private float startX;
    private float endX;
    private float progression;

    public static event Action<float>? OnProgress;

    public void Prepare(SceneTransform playerTransform, Vec3 startPoint, Vec3 endPoint)
    {
        this.playerTransform = playerTransform;
        (startX, endX, progression) = (startPoint.X, endPoint.X, 0f);
        // With both ends at the same x, Poll would divide by zero, so polling is not started.
        if (endX != startX)
            StartPolling();
    }

    protected override void Poll()
    {
        var fraction = (playerTransform.Position.X - startX) / (endX - startX);
        // On a level from x 0 to 200, a player at 50 reports 0.25; back at 40 the fraction is 0.2
        // and nothing is raised.
        if (fraction <= progression)
            return;
        progression = MathF.Min(fraction, 1f);
        OnProgress?.Invoke(progression);
    }
}
