using System.Diagnostics.CodeAnalysis;
using Customization;
using Gameplay.PlayerBase.PlayerShapes.Core;
using PlayerDataManagement;

namespace Gameplay.PlayerBase;

/// <summary>Puts the topper that the player has chosen on a body.</summary>
public sealed class PlayerTopperApplicator : Component
{
    /// <summary>Makes a copy of the chosen topper, unless the choice is to go bare.</summary>
    public static bool TryGetSelectedTopper([NotNullWhen(true)] out SceneTransform? topper)
    {
        var toppers = CustomizationManager.CustomizationGameData.TopperDataObjects;
        var index = PlayerDataManager.PlayerData.CustomizationData.SelectedTopperIndex;
        topper = (toppers.ElementAtOrDefault(index) ?? toppers[0]).TopperPrefab?.Make().Transform;
        return topper is not null;
    }

    public void ApplySelectedTopper(IPlayerShape shape)
    {
        if (shape.IsTopperable() && TryGetSelectedTopper(out var topper))
            shape.SetTopper(topper);
    }
}
