using Gameplay.PlayerBase.PlayerShapes.Core;

namespace Gameplay.PlayerBase;

/// <summary>Dresses a body in the skin that the player has chosen.</summary>
public sealed class PlayerSkinApplicator : Component
{
    public void ApplySelectedSkin(IPlayerShape shape)
    {
        // PENDING(CustomizationManager): var skins = CustomizationManager.CustomizationGameData.skinDataObjects;
        // PENDING(CustomizationManager): pass (skins.ElementAtOrDefault(PlayerDataManager.PlayerData.SelectedSkinIndex) ?? skins[0]).texture
        shape.SetSkinTexture(null);
    }
}
