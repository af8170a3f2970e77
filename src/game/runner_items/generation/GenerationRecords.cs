namespace Gameplay.LevelBase.ItemGeneration.Core;

/// <summary>What a cube was generated as, which it turns back into when rainbow mode ends.</summary>
public abstract class GeneratedMergeItemData;

public sealed class GeneratedRelativeMergeItemData(int degree) : GeneratedMergeItemData
{
    public int Degree => degree;
}

public sealed class GeneratedRainbowMergeItemData : GeneratedMergeItemData;

/// <summary>The cubes of one plan, as the degrees that a player gains by merging them all.</summary>
public class MergeGroupData(int mergePotential)
{
    public int MergePotential => mergePotential;

    /// <summary>The degree with which a player is expected to leave the group.</summary>
    public virtual int DegreeAfter(int degree) => degree + MergePotential;
}

/// <summary>A group that only a player with one of its degrees can merge.</summary>
public sealed class MatchRequiringMergeGroupData(int mergePotential, int entryDegree) : MergeGroupData(mergePotential)
{
    public int EntryDegree { get; set; } = entryDegree;

    public int ExitDegree => EntryDegree + MergePotential;

    public override int DegreeAfter(int degree) =>
        degree == EntryDegree || (EntryDegree < degree && degree < ExitDegree) ? ExitDegree : degree;
}
