/*
 * Registers the script "progress", which drives a single game through its task list and then its
 * map, so that a picture shows what the calls and waits before it have left on the screen.
 */
using System.Runtime.CompilerServices;
using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using Managers;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The task list and Pimbo's walk to a new area.</summary>
internal static class ProgressShots
{
    [ModuleInitializer]
    internal static void Register() => ShotScripts.Add("progress", camera =>
    {
        using var game = new GameDriver(new GameStart { Scene = SceneMaster.mergeAndBuildSceneName, Save = save => save.KnowsTheBoard() });
        var ui = game.Find<MergeAndBuildUIManager>();
        ui.ShowTasks(showAreaUnlock: false, showStructureCompletion: false, showAreaCompletion: false, hideCallback: null);
        game.Run(0.6f);
        camera.Snap("progress-tasks");
        game.Click("Close");
        game.Run(0.6f);

        // Halfway through the first row's unlocking, while its locked look fades away.
        ui.ShowTasks(showAreaUnlock: true, showStructureCompletion: false, showAreaCompletion: false, hideCallback: null);
        // While there is no task row the left side is null and the comparison false, so the wait
        // goes on instead of failing.
        game.RunUntil(() => game.FindAll<TaskItem>().FirstOrDefault()?.lockedVisuals.Alpha < 0.5f);
        camera.Snap("progress-tasks-unlocking");
        game.Run(3f);

        ui.ShowMapStartProgression();
        game.Run(1.6f);
        camera.Snap("progress-first-visit");
        game.Run(4f);

        // Both pictures below come from this one call: the walk 1.9 seconds after it, the unlocked
        // area at 1.9 + 1.5 = 3.4 seconds.
        ui.ShowMapProgression(1, callback: null);
        game.Run(1.9f);
        camera.Snap("progress-walk");
        game.Run(1.5f);
        camera.Snap("progress-unlocked");
    });
}
