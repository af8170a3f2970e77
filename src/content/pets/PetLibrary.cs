/*
 * Reads the pet sets from a data table and joins each pet id to a model from the four animal
 * groups, from which its portrait is made.
 */
using Content.Data;
using PetCollection.GameData;

namespace Content.Pets;

/// <summary>The sets of pets, each pet pictured from its model.</summary>
public static class PetLibrary
{
    private static readonly Vec3 ViewAngles = new(12f, -20f, 0f);

    /// <summary>
    /// An id that occurs in two groups makes this constructor throw.
    /// </summary>
    private static readonly Dictionary<string, Func<PetModel>> Models =
        new([.. FarmPets.ById, .. ForestPets.ById, .. WildPets.ById, .. SeaPets.ById]);

    /// <summary>
    /// Must stay below Models and ViewAngles: static initializers run in textual order, and reading
    /// the table uses both.
    /// </summary>
    public static PetCollectionDataObject All { get; } =
        DataFile.Read("tables/pets.yaml", node => new PetCollectionDataObject(node.List(ReadSet)));

    private static PetSetDataObject ReadSet(DataNode node)
    {
        List<PetDataObject> pets = [.. node["pets"].Entries.Select(entry => ReadPet(entry.Key, entry.Value))];
        // Checked before pets[0] is read below; the first pet in the table supplies the set's
        // image.
        node.Check(pets.Count > 0, "A set needs a pet.");
        var (id, name, level) = (node["id"].Text(), node["name"].Text(), node["level"].Int(min: 1));
        return new PetSetDataObject(id, name, pets[0].Image, pets, level, node["reward"].Prizes());
    }

    private static PetDataObject ReadPet(string id, DataNode name) => Models.TryGetValue(id, out var model)
        ? new PetDataObject(id, name.Text(), Portraits.Of(id, () => model().ToMesh(), ViewAngles))
        : throw name.Error($"There is no model of the pet \"{id}\".");
}
