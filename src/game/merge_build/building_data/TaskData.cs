using GameData.MetaData.Prizes;

namespace BuildingLayer.GameData.Structures;

/// <summary>A structure as the list of tasks shows it, and what finishing it pays.</summary>
public sealed class TaskData(string displayName, Picture displayIcon)
{
    public string DisplayName => displayName;
    public Picture DisplayIcon => displayIcon;
    public IReadOnlyList<PrizeData> PrizeData { get; init; } = [];
}
