/*
 * Links the configured pet sets with the player's saved ones, matching them by ID. GetRandomPet
 * draws from the configured sets open at the player's level and adds a new pet to the saved ones;
 * the other methods read or mark what is saved. A saved set comes into being with its first pet,
 * so lookups must allow for its absence.
 */
using PetCollection.DataManagement.Data;
using PetCollection.GameData;
using PlayerDataManagement;
using SceneSingletons;
using Utilities;

namespace PetCollection;

/// <summary>Draws pets for collection cards and keeps the saved collection.</summary>
public sealed class PetCollectionManager : PersistentSceneSingleton<PetCollectionManager>
{
    public required PetCollectionDataObject petCollectionDataObject;

    public static event Action? NewPetCollected;

    public static PetCollectionDataObject PetCollectionGameData => Instance.petCollectionDataObject;

    private static List<PetSetData> SavedSets => PlayerDataManager.PlayerData.PetCollectionData.PetSets;

    /// <summary>
    /// The first set decides for the whole collection, so the list must not be empty.
    /// </summary>
    public static bool IsPetCollectionUnlocked() => IsOpen(PetCollectionGameData.PetSets[0]);

    /// <summary>Draws from all open sets and records a pet that is new. Throws if there is none to draw.</summary>
    public static (PetDataObject Pet, PetSetDataObject Set) GetRandomPet(out bool isDuplicate)
    {
        var (pet, set) = Draw();
        var saved = FindSavedSet(set.ID);
        isDuplicate = saved?.Pets.Exists(owned => owned.ID == pet.ID) ?? false;
        if (isDuplicate)
            return (pet, set);

        if (saved is null)
            SavedSets.Add(saved = new PetSetData(set.ID));
        saved.Pets.Add(new PetData(pet.ID));
        // Raised only after the pet is stored, so that listeners such as the button's bubble
        // already find it.
        NewPetCollected?.Invoke();
        return (pet, set);
    }

    /// <summary>For each saved set, whether each of its pets has been viewed.</summary>
    public static Dictionary<string, Dictionary<string, bool>> GetCollectedPetDataByIDsAndSetIDs() => SavedSets
        .DistinctBy(set => set.ID)
        .ToDictionary(set => set.ID, set => set.Pets.DistinctBy(pet => pet.ID).ToDictionary(pet => pet.ID, pet => pet.IsViewed));

    /// <summary>
    /// Sets without a saved entry are absent here too, so absence does not prove that a reward was
    /// claimed. DistinctBy keeps the first entry of an ID, the same one that FindSavedSet returns.
    /// </summary>
    public static HashSet<string> GetRewardUnclaimedSetIDs() =>
        [.. SavedSets.DistinctBy(set => set.ID).Where(set => !set.IsRewardClaimed).Select(set => set.ID)];

    public static void SetSetRewardClaimed(string setID)
    {
        if (FindSavedSet(setID) is { } set)
            set.IsRewardClaimed = true;
        else
            Log.Warning($"Can't set reward claimed the set: \"{setID}\".");
    }

    /// <summary>
    /// Does nothing for a set without a saved entry, as when an open set has no pets yet.
    /// </summary>
    public static void SetSetViewed(string setID) => FindSavedSet(setID)?.Pets.ForEach(pet => pet.IsViewed = true);

    private static bool IsOpen(PetSetDataObject set) =>
        PetCollectionUtility.IsUnlocked(set, PlayerDataManager.PlayerData.LevelNumber);

    private static PetSetData? FindSavedSet(string setID) => SavedSets.Find(set => set.ID == setID);

    private static KeyValuePair<PetDataObject, PetSetDataObject> Draw()
    {
        var pool = new Dictionary<PetDataObject, PetSetDataObject>();
        foreach (var set in PetCollectionGameData.PetSets.Where(IsOpen))
        {
            foreach (var pet in set.Pets)
                pool[pet] = set;
        }

        try
        {
            return pool.GetRandomElement();
        }
        catch (InvalidOperationException error)
        {
            Log.Warning(error.Message);
            throw;
        }
    }
}
