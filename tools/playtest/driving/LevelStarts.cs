using Content.Levels;
using GameData.GameFlow;
using GameData.Levels;
using Gameplay.LevelBase.WaypointTracking;
using Managers;

namespace Playtest.Driving;

/// <summary>Ways to begin a driven game in the runner.</summary>
public static class LevelStarts
{
    private const string BonusPrefix = "bonus-";

    /// <summary>On the save of a player who has come as far as a level: "07" or "bonus-2".</summary>
    public static GameStart Of(string name, CheckpointData? checkpoint = null) => new()
    {
        Scene = SceneMaster.levelSceneName,
        Save = save =>
        {
            var isBonus = name.StartsWith(BonusPrefix);
            save.LevelNumber = isBonus
                ? int.Parse(name[BonusPrefix.Length..]) * GameFlowData.bonusLevelAppearanceInterval
                : int.Parse(name) - 1;
            save.LevelNumberWithBonusPlayed = isBonus ? 0 : save.LevelNumber;
        },
        Rewire = checkpoint is { } record ? _ => Checkpoint.CheckpointData = record : null,
    };

    /// <summary>With a layout of one's own in place of every level.</summary>
    public static GameStart On(LevelLayout layout) => new()
    {
        Scene = SceneMaster.levelSceneName,
        Rewire = _ =>
        {
            var manager = LevelDataManager.Instance;
            manager.levelData = manager.bonusLevelData = new AllLevelsDataObject(
                [.. manager.levelData.Levels.Select(
                    _ => new LevelDataObject(LevelTemplates.Of(layout.Name, () => layout)))]);
        },
    };

    /// <summary>Watches the finish; false if the level is not reported as completed in good time.</summary>
    public static bool RunUntilLevelComplete(this GameDriver game, float timeout = 20f)
    {
        for (var waited = 0f; waited < timeout && !IsComplete(); waited += 0.1f)
            game.Run(0.1f);
        return IsComplete();

        bool IsComplete() => game.Publisher.Levels is [.., { News: LevelNews.Completed }];
    }
}
