using System.Diagnostics.CodeAnalysis;
using Gameplay.PlayerBase.PlayerShapes.Core;

namespace Gameplay.PlayerBase;

/// <summary>Puts the topper that the player has chosen on a body.</summary>
public sealed class PlayerTopperApplicator : Component
{
    /// <summary>Makes a copy of the chosen topper, unless the choice is to go bare.</summary>
    public static bool TryGetSelectedTopper([NotNullWhen(true)] out SceneTransform? topper)
    {
        // PENDING(CustomizationManager): var toppers = CustomizationManager.CustomizationGameData.topperDataObjects;
        // PENDING(CustomizationManager): topper = (toppers.ElementAtOrDefault(PlayerDataManager.PlayerData.CustomizationData.SelectedTopperIndex) ?? toppers[0]).topperPrefab?.Make().Transform;
        topper = null;
        return topper is not null;
    }

    public void ApplySelectedTopper(IPlayerShape shape)
    {
        if (shape.IsTopperable() && TryGetSelectedTopper(out var topper))
            shape.SetTopper(topper);
    }
}
