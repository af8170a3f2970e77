using Gameplay.LevelBase;

namespace GameData.Levels;

/// <summary>One level as it was designed.</summary>
public sealed record LevelDataObject(ITemplate<Level> Level);

/// <summary>Levels in the order in which they are first played.</summary>
public sealed record AllLevelsDataObject(IReadOnlyList<LevelDataObject> Levels);
