/*
 * Answers from the configured set and the saved data passed in, without changing either.
 */
using PetCollection.GameData;
using CollectedPets = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, bool>>;

namespace PetCollection;

/// <summary>Questions about one set of pets.</summary>
public static class PetCollectionUtility
{
    /// <summary>
    /// Level numbers start at zero but UnlockLevel is the displayed one: a set with 10 opens at
    /// level number 9.
    /// </summary>
    public static bool IsUnlocked(PetSetDataObject setData, int levelNumber) => levelNumber >= setData.UnlockLevel - 1;

    public static (int Collected, int Total) GetProgression(PetSetDataObject setData, CollectedPets collectedPetsData) =>
        (ViewedFlags(setData, collectedPetsData).Count(), setData.Pets.Count);

    public static bool IsNotRewardClaimed(PetSetDataObject setData, HashSet<string> rewardUnclaimedSets) =>
        rewardUnclaimedSets.Contains(setData.ID);

    public static bool HasUnviewedItem(PetSetDataObject setData, CollectedPets collectedPetsData) =>
        ViewedFlags(setData, collectedPetsData).Contains(false);

    /// <summary>
    /// Yields one flag per configured pet that is owned. Saved pets no longer in the set are
    /// ignored, so Collected cannot exceed Total, and an unsaved set yields nothing.
    /// </summary>
    private static IEnumerable<bool> ViewedFlags(PetSetDataObject setData, CollectedPets collectedPetsData) =>
        collectedPetsData.TryGetValue(setData.ID, out var owned)
            ? setData.Pets.Where(pet => owned.ContainsKey(pet.ID)).Select(pet => owned[pet.ID])
            : [];
}
