namespace Customization.GameData.Skins;

/// <summary>A pattern laid over the cube's colour; the plain skin has none.</summary>
public sealed record SkinDataObject(int Cost, Picture Icon, TextureImage? Texture)
    : CustomizationItemDataObject(Cost, Icon);
