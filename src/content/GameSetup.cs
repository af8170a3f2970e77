using Content.Building;
using Content.Core;
using Content.MergeAndBuild;
using Content.Publishing;
using Content.Runner;

namespace Content;

/// <summary>What makes the engine this game: its scenes and its layers.</summary>
public static class GameSetup
{
    /// <summary>The game without a window, files or sound; a host swaps in its own.</summary>
    public static EngineSetup Create() => new()
    {
        Scenes =
        [
            new(SplashScene.Name, SplashScene.Build),
            new(LevelScene.Name, LevelScene.Build),
            new(MapScene.Name, MapScene.Build),
            new(MergeAndBuildScene.Name, MergeAndBuildScene.Build),
        ],
        Layers = GameLayers.Table(),
        Publisher = new StandInPublisher(),
    };
}
