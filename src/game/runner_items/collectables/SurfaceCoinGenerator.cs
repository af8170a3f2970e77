using Gameplay.PlayerBase;

namespace Gameplay.Collectables.Core;

/// <summary>The coins hidden in a breakable surface: paid at once, and scattered for show.</summary>
public sealed class SurfaceCoinGenerator : Component
{
    private const float destroyDelayTime = 5f;
    private const int chestCoinCount = 15;

    public required ITemplate<SurfaceCoin> surfaceCoinPrefab;
    public required PhysicsCollider col;

    public void Prepare(SceneTransform attractionPoint)
    {
        col.Enabled = false;
        for (var i = 0; i < chestCoinCount; i++)
            surfaceCoinPrefab.Make(Transform.Position, Quat.Identity).Animate(parent: null);
        Player.AddCollectedMoney(chestCoinCount * Coin.Value);
        Object.DestroyAfter(destroyDelayTime);
    }
}
