namespace Content;

/// <summary>What makes the engine this game: its scenes and its layers.</summary>
public static class GameSetup
{
    /// <summary>The game without a window, files or sound; a host swaps in its own.</summary>
    public static EngineSetup Create() => new()
    {
        Scenes =
        [
        ],
        Layers = GameLayers.Table(),
    };
}
