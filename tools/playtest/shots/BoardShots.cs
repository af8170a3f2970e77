/*
 * Registers three scripts that drive the merge-and-build scene from a prepared save and picture it
 * along the way. Start makes the game and lets it settle for half a second, and each script
 * disposes of its own. Within a script the shots build on each other: every one shows the state
 * left by the clicks and waits before it, so steps cannot be reordered freely.
 */
using System.Runtime.CompilerServices;
using Content.MergeAndBuild;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using MergeLayer;
using MergeLayer.InventoryBase.Core;
using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The menu, the board and the celebrations of the merge-and-build scene.</summary>
internal static class BoardShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("menu", Menu);
        ShotScripts.Add("board", Merging);
        ShotScripts.Add("celebration", FirstArea);
    }

    private static void Menu(ShotCamera camera)
    {
        using var game = Start(save => save.ProgressionData.IsMainMenuTutorialDone = false);
        // Runs after the veteran save of Start and marks the menu's tutorial as not done, for the
        // two tutor shots further down.
        camera.Snap("menu");
        game.Click("Map");
        SnapAfter(0.5f, "menu-map-list");
        game.Click("Close");
        game.Run(0.5f);
        game.OpenBoard();
        game.Click("Back");
        SnapAfter(4.5f, "menu-flow-tutor");
        // This tap comes between the two tutor pictures, and moves on from the first.
        game.Tap();
        SnapAfter(0.5f, "menu-buttons-tutor");

        void SnapAfter(float seconds, string name)
        {
            game.Run(seconds);
            camera.Snap(name);
        }
    }

    private static void Merging(ShotCamera camera)
    {
        using var game = Start(save =>
        {
            // Replaces the stock of 34 that Start gives, as this edit runs second.
            save.KnowsTheBoard(stock: 9);
            save.LayOutBoard(1, 2, 1, 0, 2, 2, 0, 1, 2, 0, 0, 2);
        });
        game.OpenBoard();
        game.Press(game.CellPoint(0));
        // Held off the middle of cell 13, so that the picture catches the cube on its way. The
        // pointer stays down until the release after the snap.
        game.Engine.Pointer.MoveTo(game.CellPoint(13) + new Vec2(60f, 50f));
        game.Run(0.3f);
        camera.Snap("board-drag");
        game.Release();
        game.Click<InventoryButton>();
        game.Run(0.4f);
        camera.Snap("board-add");
        game.Run(1.5f);
        camera.Snap("board-empty-stock");
        game.Click<BuildButton>();
        game.Run(0.2f);
        camera.Snap("board-build");
    }

    private static void FirstArea(ShotCamera camera)
    {
        using var game = Start(save => save.KnowsTheBoard(stock: 900));
        game.OpenBoard();
        game.PlayBoard();
        game.RunUntil(() => game.Shows("COMPLETED!"));
        game.Run(0.5f);
        camera.Snap("celebration-structure");
        // Adds to the half second before, so the zone is pictured about 3.3 s after the words
        // appear.
        game.Run(2.8f);
        camera.Snap("celebration-zone");

        // Plays on, a visit to the board at a time, until the saved progress leaves the first
        // area. If the first visit already got that far, the loop does nothing.
        while (game.Data.BuildingLayerData.CurrentAreaIndex == 0)
        {
            game.WaitForMenu();
            game.OpenBoard();
            game.PlayBoard();
        }

        game.CollectPrizesUntil(() => game.Shows("AREA COMPLETED!"));
        game.Run(1.2f);
        camera.Snap("celebration-area");
        game.WaitForMenu();
        game.Run(1f);
        camera.Snap("celebration-next-area");
    }

    private static GameDriver Start(Action<PlayerData> edit)
    {
        Action<PlayerData> veteran = save =>
        {
            save.KnowsTheBoard(stock: 34);
            (save.LevelNumber, save.Money) = (11, 1250);
        };
        var game = new GameDriver(new GameStart { Scene = MergeAndBuildScene.Name, Save = veteran + edit });
        game.Run(0.5f);
        return game;
    }
}
