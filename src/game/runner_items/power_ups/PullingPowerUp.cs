namespace Gameplay.PowerUps;

/// <summary>A worn magnet: again and again it looks around and starts pulling what it finds, nearest first.</summary>
public abstract class PullingPowerUp(float radius, LayerSet layers, int attractableCheckCapacity, float waitPerPull)
    : WornPowerUp(defaultSize: 1f)
{
    public required SceneTransform coinAttractionPoint;

    protected Routine? Pulling { get; private set; }

    protected override void Begin() => Pulling = StartRoutine(MagnetBehaviour());

    /// <returns>Whether the candidate took a turn, after which the magnet waits.</returns>
    protected abstract bool TryPull(PhysicsCollider candidate);

    private IEnumerator<Wait> MagnetBehaviour()
    {
        var found = new PhysicsCollider[attractableCheckCapacity];
        var distances = new float[attractableCheckCapacity];
        while (true)
        {
            var count = PhysicsQuery.OverlapSphere(Transform.Position, radius, layers, found);
            for (var i = 0; i < count; i++)
                distances[i] = Vec3.DistanceSquared(coinAttractionPoint.Position, found[i].Transform.Position);
            Array.Sort(distances, found, 0, count);

            for (var i = 0; i < count; i++)
            {
                if (found[i].IsAlive && TryPull(found[i]))
                    yield return Wait.Seconds(waitPerPull);
            }

            yield return Wait.NextFrame;
        }
    }
}
