using Content.Pets;
using PetCollection.DataManagement.Data;
using PlayerDataManagement.SaveData;
using UI;
using UI.Core;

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

    /// <summary>The names of the pets that the save holds, as their cards show them, in order.</summary>
    public static string[] OwnedPetNames(this PlayerData save) => [.. PetLibrary.All.PetSets.SelectMany(set => set.Pets)
        .Where(pet => save.PetCollectionData.PetSets.Any(saved => saved.Pets.Any(owned => owned.ID == pet.ID)))
        .Select(pet => pet.DisplayName.ToUpperInvariant()).Order()];

    /// <summary>The dealt cards that wait to be collected: the names of their new pets, and how many are duplicates.</summary>
    public static (string[] NewPets, int Duplicates) DealtCards(this GameDriver game)
    {
        var cards = game.FindAll<CollectionCardPrize>();
        return ([.. cards.Where(card => !card.IsDuplicate).Select(card => card.itemNameText.Text)], cards.Count(card => card.IsDuplicate));
    }

    public static void CollectOpenPrize(this GameDriver game) =>
        game.CollectPrizesUntil(
            () => !game.Has<PrizePanel>() && game.Data.PrizeTracker.UncollectedPrizeData.Count == 0);
}
