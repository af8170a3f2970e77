namespace Gameplay.Obstacles;

/// <summary>An obstacle whose handles each run round a closed route.</summary>
public abstract class RoutedObstacle(bool handlesRotate) : OffsetObstacle(new(-19, 0, 0), new(10, 0, 0))
{
    public required Handle[] handles;

    /// <summary>World units a second.</summary>
    public required float speed;

    protected override void Activate()
    {
        foreach (var handle in handles)
            handle.Animate(speed, handlesRotate);
    }
}

/// <summary>Flames that travel along a rail.</summary>
public sealed class RoutedFlameMachine() : RoutedObstacle(handlesRotate: false);

/// <summary>Spiked drums that spin along a rail.</summary>
public sealed class RoutedSpikyCylinder() : RoutedObstacle(handlesRotate: true);
