using Gameplay.Collectables;

namespace Gameplay.PowerUps;

/// <summary>Pulls coins and keys to the cube.</summary>
public sealed class Magnet() : PullingPowerUp(radius, new LayerSet(attractableLayer), attractableCheckCapacity, magnetBehaviourWaitPerCoinTime)
{
    private const float radius = 5f;
    private const float attractionForce = 2.5f;
    private const float magnetBehaviourWaitPerCoinTime = 0.01f;
    private const int attractableLayer = 1 << 7;
    private const int attractableCheckCapacity = 10;
    private const string coinTag = "Coin";
    private const string keyTag = "Key";

    private readonly HashSet<IAttractable> attractingObjects = [];

    protected override bool TryPull(PhysicsCollider candidate)
    {
        if (candidate.Tag is not (coinTag or keyTag)
            || !candidate.Object.Has<IAttractable>(out var attractable)
            || attractingObjects.Contains(attractable))
            return false;

        if (attractable.TryStartAttractingForce(coinAttractionPoint, attractionForce))
            attractingObjects.Add(attractable);
        return true;
    }
}
