/*
 * Hands out coins and takes them back through one pool, which EnsurePool builds at the first call
 * that needs it.
 */
using Gameplay.Collectables;
using Libraries;
using SceneSingletons;
using SimplifiedObjectPooler;

namespace Gameplay.Pooling;

/// <summary>Has a run's first coins ready before they are needed.</summary>
public sealed class CoinPool : NonPersistentSceneSingleton<CoinPool>
{
    private const int poolInitialSize = 25;

    public required SceneTransform coinsParent;

    private SimplifiedObjectPool<Coin>? pool;

    public Coin GetCoin(Vec3 position, Quat rotation)
    {
        var coin = EnsurePool().Get();
        coin.SetPositionAndRotation(position, rotation);
        return coin;
    }

    public void ReleaseCoin(Coin coin) => EnsurePool().Release(coin);

    /// <summary>
    /// Builds the pool now, unless GetCoin or ReleaseCoin was called earlier and has already done
    /// so.
    /// </summary>
    protected override void OnFirstFrame() => EnsurePool();

    private SimplifiedObjectPool<Coin> EnsurePool() =>
        pool ??= new(CreateCoin, coin => coin.SetActive(true), coin => coin.SetActive(false), poolInitialSize);

    private Coin CreateCoin()
    {
        // A new coin starts switched off, like a released one, so that it does not show before
        // GetCoin has placed it.
        var coin = PrefabLibrary.Instance.CoinPrefab.Make(coinsParent);
        coin.SetActive(false);
        return coin;
    }
}
