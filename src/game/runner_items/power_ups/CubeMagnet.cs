/*
 * Takes candidates from the PullingPowerUp base, starts the pull on each cube that accepts it, and
 * gives it a beam. Accepted cubes are remembered so that End can let them go.
 */
using Core;
using Gameplay.Collectables;
using Services;

namespace Gameplay.PowerUps;

/// <summary>Pulls track cubes to the player, each on a beam.</summary>
public sealed class CubeMagnet()
    : PullingPowerUp(radius, mergeItemLayer, attractableCheckCapacity, magnetBehaviourWaitPerCube)
{
    private const float radius = 7f;
    private const float attractionForce = 70f;
    private const float magnetBehaviourWaitPerCube = 0.05f;
    private const int attractableCheckCapacity = 5;
    private const float ReturnDelay = 0.05f;

    private static readonly LayerSet mergeItemLayer = LayerSet.Of(GameLayers.TrackCube);

    private readonly List<SceneObject> attractingObjects = [];

    protected override bool TryPull(PhysicsCollider candidate)
    {
        // Order matters: the pull is tried last, so a cube already held is not started again. A
        // missing IAttractable yields null, which counts as a refusal.
        if (candidate.Body?.Object is not { } cube
            || attractingObjects.Contains(cube)
            || cube.Find<IAttractable>()?.TryStartAttractingForce(coinAttractionPoint, attractionForce) != true)
            return false;

        attractingObjects.Add(cube);
        FXProvider.GetCubeMagnetAttractEffect().Prepare(coinAttractionPoint, cube.Transform);
        return true;
    }

    protected override void End()
    {
        // A cube caught in the magnet's last moments would never be let go, and float for ever.
        Pulling?.Stop();
        // Only the base ending waits 0.05 seconds; the cubes are released right away.
        CallLater(base.End, ReturnDelay);
        EndAttracting();
    }

    private void EndAttracting()
    {
        // Cubes may have been destroyed while held, and must be dropped before they are searched.
        attractingObjects.RemoveAll(cube => !cube.IsAlive);
        attractingObjects.ForEach(cube => cube.Find<IAttractable>()?.EndAttracting());
    }
}
