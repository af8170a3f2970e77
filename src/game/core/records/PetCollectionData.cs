namespace PetCollection.DataManagement.Data;

/// <summary>The player's pets; a set enters with its first one.</summary>
public sealed class PetCollectionData
{
    public List<PetSetData> PetSets { get; set; } = [];
}

/// <summary>The pets owned of one set, in the order in which they were won.</summary>
public sealed class PetSetData()
{
    public PetSetData(string id)
        : this() => ID = id;

    public string ID { get; set; } = "";
    public List<PetData> Pets { get; set; } = [];
    public bool IsRewardClaimed { get; set; }
}

/// <summary>An owned pet.</summary>
public sealed class PetData()
{
    public PetData(string id)
        : this() => ID = id;

    public string ID { get; set; } = "";
    public bool IsViewed { get; set; }
}
