/*
 * Tosses out a chest's coins one by one in a routine, then hands its own object back to
 * PowerUpProvider.
 */
using Services;

namespace Gameplay.Collectables.Core;

/// <summary>The fountain of coins out of an opened chest.</summary>
public sealed class ChestCoinGenerator : Component
{
    private const float coinGenerationInterval = 0.01f;
    private const float destroyDelayTime = 5f;
    private const int chestCoinCount = 25;

    public required ITemplate<ChestCoin> chestCoinPrefab;

    public void Prepare(SceneTransform attractionPoint) => StartRoutine(CreateChestCoins(attractionPoint));

    public void Destroy() => PowerUpProvider.ReturnPowerUp(Object);

    private IEnumerator<Wait> CreateChestCoins(SceneTransform attractionPoint)
    {
        for (var i = 0; i < chestCoinCount; i++)
        {
            chestCoinPrefab.Make().Animate(attractionPoint, Transform);
            // The 25 waits of 0.01 seconds spread the burst over a nominal 0.25 seconds.
            yield return Wait.Seconds(coinGenerationInterval);
        }

        // The coins were given this object's Transform, so it stays for another 5 seconds before
        // it is returned.
        yield return Wait.Seconds(destroyDelayTime);
        Destroy();
    }
}
