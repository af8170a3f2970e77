namespace GameData.MetaData;

/// <summary>The cubes waiting in the generator, and when it began on the next ones.</summary>
public sealed class CubeGeneratorData
{
    public int GeneratedCubeCount { get; set; } = 20;

    /// <summary>A UTC file time.</summary>
    public long LastCountdownStartTime { get; set; }
}
