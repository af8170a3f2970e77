/*
 * Lets a coin be pulled towards a point and, once collected, hides it and plays a pooled effect
 * where it was.
 */
using Core;
using FX.Pooling;
using Gameplay.Mechanics;

namespace Gameplay.Collectables;

/// <summary>One coin of money.</summary>
public class Coin : Collectable, IAttractable
{
    public const int Value = 1;

    public bool TryStartAttractingForce(SceneTransform attractionPoint, float force)
    {
        if (!IsRunning)
            return false;
        Object.Add(new AttractionForce()).GetAttractedTo(attractionPoint, force);
        Object.Layer = GameLayers.Attracted;
        return true;
    }

    public void EndAttracting()
    {
    }

    /// <summary>
    /// Only deactivates the coin; it is neither destroyed nor released to a pool here.
    /// </summary>
    public virtual void GetCollected()
    {
        SetActive(false);
        ShowCoinCollectEffect(Transform.Position);
    }

    public virtual void ShowCoinCollectEffect(Vec3 position)
    {
        var pool = CoinEffectPool.Instance;
        var effect = pool.GetEffect(position, Quat.Identity);
        // A pooled effect can still carry the scale of its last use, so it is set each time.
        effect.SetScale(1f);
        effect.Play(() => pool.ReleaseCube(effect));
    }
}
