/*
 * Lends out coin effects and takes them back through a pool that is built on first need. GetEffect
 * returns an active, placed effect that the caller still has to play and later give to
 * ReleaseCube.
 */
using Libraries;
using SceneSingletons;
using SimplifiedObjectPooler;

namespace FX.Pooling;

/// <summary>Keeps coin effects for reuse, since coins are collected by the dozen.</summary>
public sealed class CoinEffectPool : NonPersistentSceneSingleton<CoinEffectPool>
{
    private const int poolInitialSize = 5;

    public required SceneTransform effectsParent;

    private SimplifiedObjectPool<CoinEffect>? pool;

    public CoinEffect GetEffect(Vec3 position, Quat rotation)
    {
        var effect = EnsurePool().Get();
        effect.SetPositionAndRotation(position, rotation);
        return effect;
    }

    public void ReleaseCube(CoinEffect effect) => EnsurePool().Release(effect);

    protected override void OnFirstFrame() => EnsurePool();

    /// <summary>
    /// Whichever comes first, a request or the first frame, builds the pool, so a coin collected
    /// early still gets its effect.
    /// </summary>
    private SimplifiedObjectPool<CoinEffect> EnsurePool() => pool ??= new(
        CreateEffect, effect => effect.SetActive(true), effect => effect.SetActive(false), poolInitialSize);

    private CoinEffect CreateEffect()
    {
        var effect = PrefabLibrary.Instance.CoinEffectPrefab.Make(effectsParent);
        // A new effect starts inactive like a released one, and the pool's get callback switches
        // it on.
        effect.SetActive(false);
        return effect;
    }
}
