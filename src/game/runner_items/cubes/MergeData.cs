namespace Gameplay.Items.MergeItems.Merging;

public enum MergeDataType
{
    Number,
    Rainbow,
}

/// <summary>The value of a track cube.</summary>
public abstract class MergeData;

/// <summary>Merges with the same degree only.</summary>
public sealed class NumberMergeData(int degree) : MergeData
{
    public int Degree => degree;
}

/// <summary>Merges with the player at any degree.</summary>
public sealed class RainbowMergeData : MergeData;
