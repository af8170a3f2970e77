/*
 * Turns touches of coins, stars, keys and chests into their rewards, HUD changes and a light
 * feedback, looking up the item's component with FindAbove, as the touched object need not carry
 * it itself.
 */
using Gameplay.Collectables;
using Gameplay.LevelBase.CollectableManagement;
using HUD;
using Managers;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Takes coins.</summary>
public sealed class CoinInteractionHandler : Component
{
    public void HandleCoinTrigger(SceneObject coin)
    {
        coin.FindAbove<Coin>()?.GetCollected();
        Player.AddCollectedMoney(1);
        Feedback.LightImpact();
    }
}

/// <summary>Takes stars and keys, and opens chests.</summary>
public sealed class CollectableInteractionHandler : Component
{
    public required SceneTransform playerTransform;
    public required GameplayHUDManager hudManager;

    public void HandleStarTrigger(SceneObject star)
    {
        star.FindAbove<Star>()?.GetCollected();
        CollectableDataManager.Instance.CollectStar();
        Feedback.LightImpact();
    }

    public void HandleKeyTrigger(SceneObject key)
    {
        key.FindAbove<Key>()?.GetCollected();
        hudManager.ShowKeyCollect(key.Transform.Position);
        Feedback.LightImpact();
    }

    public void HandleChestCollision(SceneObject chestObject)
    {
        // A chest that cannot open gives no coins and no feedback; it is asked anew at each
        // collision.
        if (chestObject.FindAbove<Chest>() is not { } chest || !chest.CanOpen())
            return;
        chest.Interact();
        chest.GenerateCoins(playerTransform);
        hudManager.UpdateKeyIndicator();
        Feedback.LightImpact();
    }

    /// <summary>
    /// Enter and exit must come in pairs, or the key indicator stays on the screen.
    /// </summary>
    public void HandleChestAreaTriggerEnter() => hudManager.ShowKeyIndicator();

    public void HandleChestAreaTriggerExit() => hudManager.HideKeyIndicator();
}
