namespace GameData;

/// <summary>The milestones on the way into the merge-and-build mode.</summary>
public sealed class ProgressionData
{
    public bool IsMergeLayerUnlocked { get; set; }
    public bool IsMergeLayerPlayed { get; set; }
    public bool IsMergeLayerTutorialDone { get; set; }
    public bool IsMainMenuTutorialDone { get; set; }
}
