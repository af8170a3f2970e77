using GameData.MetaData.Prizes;

namespace PetCollection.GameData;

/// <summary>All sets of pets, in the order in which they are shown; the first one opens the collection.</summary>
public sealed record PetCollectionDataObject(IReadOnlyList<PetSetDataObject> PetSets);

/// <summary>Pets that belong together, open from the level shown as <paramref name="UnlockLevel"/>, and their reward.</summary>
public sealed record PetSetDataObject(
    string ID,
    string DisplayName,
    Picture SetImage,
    IReadOnlyList<PetDataObject> Pets,
    int UnlockLevel,
    IReadOnlyList<PrizeData> PrizeData);

public sealed record PetDataObject(string ID, string DisplayName, Picture Image);
