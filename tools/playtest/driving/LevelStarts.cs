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

    public static bool IsBonus(string name) => name.StartsWith(BonusPrefix, StringComparison.Ordinal);

    /// <summary>Whether the game plays a level, such as "10", as a hard one.</summary>
    public static bool IsHard(string name) => !IsBonus(name) && HardLevelData.IsHardLevel(SavedNumberOf(name));

    /// <summary>On the save of a player who has come as far as a level: "07" or "bonus-2".</summary>
    public static GameStart Of(string name, CheckpointData? checkpoint = null) => new()
    {
        Scene = SceneMaster.levelSceneName,
        Save = save =>
        {
            save.LevelNumber = SavedNumberOf(name);
            save.LevelNumberWithBonusPlayed = IsBonus(name) ? 0 : save.LevelNumber;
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

    // The levels completed by a player to whom the game shows this level next.
    private static int SavedNumberOf(string name) => IsBonus(name)
        ? int.Parse(name[BonusPrefix.Length..]) * GameFlowData.bonusLevelAppearanceInterval
        : int.Parse(name) - 1;

    /// <summary>Watches the finish; false if the level is not reported as completed in good time.</summary>
    public static bool RunUntilLevelComplete(this GameDriver game, float timeout = 20f)
    {
        for (var waited = 0f; waited < timeout && !IsComplete(); waited += 0.1f)
            game.Run(0.1f);
        return IsComplete();

        bool IsComplete() => game.Publisher.Levels is [.., { News: LevelNews.Completed }];
    }
}
