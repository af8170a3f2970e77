using Customization;
using Gameplay.PlayerBase.PlayerShapes.Core;
using PlayerDataManagement;

namespace Gameplay.PlayerBase;

/// <summary>Dresses a body in the skin that the player has chosen.</summary>
public sealed class PlayerSkinApplicator : Component
{
    public void ApplySelectedSkin(IPlayerShape shape)
    {
        var skins = CustomizationManager.CustomizationGameData.SkinDataObjects;
        var skin = skins.ElementAtOrDefault(PlayerDataManager.PlayerData.SelectedSkinIndex) ?? skins[0];
        shape.SetSkinTexture(skin.Texture);
    }
}
