namespace Gameplay.Obstacles;

/// <summary>A burner that runs by itself; with no active or no wait duration it burns for good.</summary>
public sealed class FlameMachine : Component
{
    public required Flame flame;
    public float flameLength = 3f;
    public required float waitDuration;
    public required float activeDuration;
    public required float startDelay;

    protected override void OnFirstFrame() => flame.Prepare(flameLength, activeDuration, waitDuration, startDelay);
}
