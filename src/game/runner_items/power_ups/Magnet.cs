/*
 * Filters the base's candidates down to coins and keys that can be attracted, and starts each one
 * moving towards the attraction point.
 */
using Core;
using Gameplay.Collectables;

namespace Gameplay.PowerUps;

/// <summary>Pulls coins and keys to the cube.</summary>
public sealed class Magnet()
    : PullingPowerUp(radius, attractableLayer, attractableCheckCapacity, magnetBehaviourWaitPerCoinTime)
{
    private const float radius = 5f;
    private const float attractionForce = 2.5f;
    private const float magnetBehaviourWaitPerCoinTime = 0.01f;
    private const int attractableCheckCapacity = 10;

    private static readonly LayerSet attractableLayer = LayerSet.Of(GameLayers.Attractable);

    private readonly HashSet<IAttractable> attractingObjects = [];

    protected override bool TryPull(PhysicsCollider candidate)
    {
        if (candidate.Tag is not (ColliderTags.Coin or ColliderTags.Key)
            || !candidate.Object.Has<IAttractable>(out var attractable)
            || attractingObjects.Contains(attractable))
            return false;

        // Only accepted objects are remembered, so one that refuses can be tried again later. True
        // is returned even after a refusal, unlike in CubeMagnet.
        if (attractable.TryStartAttractingForce(coinAttractionPoint, attractionForce))
            attractingObjects.Add(attractable);
        return true;
    }
}
