using GameData.MetaData.Prizes;

namespace Collection.GameData;

/// <summary>The cards, and the cycle of prizes that follows the last of them; both in rising level.</summary>
public sealed record CollectionDataObject(
    IReadOnlyList<CollectionItemDataObject> CollectionData,
    IReadOnlyList<CollectionPrizeItemDataObject> PrizesCollectionItemData);

/// <summary>A card, which introduces something new on the saved level number that activates it.</summary>
public record CollectionItemDataObject(
    int ActivationLevel,
    Picture CollectionImage,
    Picture LockedCollectionImage,
    string ActivationInfo,
    string ItemName,
    string ItemNameSimple);

/// <summary>A prize of the endless cycle; its level is its place in the cycle, from 1.</summary>
public sealed record CollectionPrizeItemDataObject(int ActivationLevel, Picture CollectionImage, PrizeData PrizeData)
    : CollectionItemDataObject(ActivationLevel, CollectionImage, CollectionImage, "", "", "");
