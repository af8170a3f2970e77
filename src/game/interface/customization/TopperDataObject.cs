namespace Customization.GameData.Toppers;

/// <summary>A thing worn on top of the cube; the plain topper has no template.</summary>
public sealed record TopperDataObject(int Cost, Picture Icon, ITemplate<SceneObject>? TopperPrefab)
    : CustomizationItemDataObject(Cost, Icon);
