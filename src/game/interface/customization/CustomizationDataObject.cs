using Customization.GameData.Skins;
using Customization.GameData.Toppers;

namespace Customization.GameData;

/// <summary>All skins and toppers in card order; the save knows them by their places here.</summary>
public sealed record CustomizationDataObject(
    IReadOnlyList<SkinDataObject> SkinDataObjects,
    IReadOnlyList<TopperDataObject> TopperDataObjects);

/// <summary>Something to wear, with the picture on its card and its price in coins.</summary>
public abstract record CustomizationItemDataObject(int Cost, Picture Icon)
{
    /// <summary>The cost of an item that a video unlocks.</summary>
    public const int VideoCost = -1;

    public bool AcquiredByRV() => Cost == VideoCost;
}
