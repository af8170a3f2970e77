namespace GameplayMeta.MergeAndBuildGameplay;

/// <summary>What other scenes hand over to the merge-and-build scene.</summary>
public static class MergeAndBuildSceneData
{
    /// <summary>Whether it opens on the merge board instead of the menu.</summary>
    public static bool startFromBuildingLayer;
}
