using Customization.GameData;
using SceneSingletons;

namespace Customization;

/// <summary>Holds the tables of skins and toppers for every scene.</summary>
public sealed class CustomizationManager : PersistentSceneSingleton<CustomizationManager>
{
    public required CustomizationDataObject customizationDataObject;

    public static CustomizationDataObject CustomizationGameData => Instance.customizationDataObject;
}
