using Content.Pets;
using PetCollection.DataManagement.Data;
using PlayerDataManagement.SaveData;
using UI;

namespace Playtest.Driving;

/// <summary>Verbs for the menu's collections and the chests that they open.</summary>
public static class CollectionPlay
{
    /// <summary>Gives the save the first pets of a set, none of them viewed yet.</summary>
    public static PetSetData OwnsPets(this PlayerData save, int set, int count)
    {
        var design = PetLibrary.All.PetSets[set];
        var owned =
            new PetSetData(design.ID) { Pets = [.. design.Pets.Take(count).Select(pet => new PetData(pet.ID))] };
        save.PetCollectionData.PetSets.Add(owned);
        return owned;
    }

    public static void CollectOpenPrize(this GameDriver game) =>
        game.CollectPrizesUntil(
            () => !game.Has<PrizePanel>() && game.Data.PrizeTracker.UncollectedPrizeData.Count == 0);
}
