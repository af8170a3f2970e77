/*
 * Registers four scripts that each start a game, work it through the pointer and take pictures at
 * set moments. Tutorial starts from a save that is new to the board; the others go through Start,
 * whose save already knows it. The waits between an action and a snap choose the moment that is
 * pictured, so changing one changes the picture.
 */
using System.Runtime.CompilerServices;
using Content.MergeAndBuild;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;
using MergeLayer;
using MergeLayer.BoardBase;
using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>The board's tutorial and hints, the cube generator and the timed offer.</summary>
internal static class BoardHelpShots
{
    /// <summary>
    /// The runtime calls this when the assembly's module is first used, so the scripts are there
    /// without anyone naming this class.
    /// </summary>
    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("help-tutorial", Tutorial);
        ShotScripts.Add("help-hints", Hints);
        ShotScripts.Add("help-generator", Generator);
        ShotScripts.Add("help-offer", Offer);
    }

    private static void Tutorial(ShotCamera camera)
    {
        using var game = new GameDriver(new GameStart { Save = save => save.ComesToTheBoard() });
        game.RunUntilScene(MergeAndBuildScene.Name);
        game.WaitForUncoveredBoard();
        foreach (var step in new[] { "add", "merge" })
        {
            game.Run(1.3f);
            camera.Snap($"help-tutorial-{step}");
            game.FollowHand();
            // Following the hand carries out the step, and the next one can be pictured only when
            // a hand shows again.
            game.RunUntil(() => game.ShowsHand);
        }
        // Keeps doing what the hand shows until it asks for a click, which is left undone for the
        // picture.
        while (game.Hand.Current != "Click")
        {
            game.FollowHand();
            game.Run(0.1f);
        }
        game.Run(0.5f);
        camera.Snap("help-tutorial-build");

        // A cube picked up while the guide wants Build.
        var board = game.Find<Board>();
        game.Press(game.CellPoint(Enumerable.Range(0, board.CellCount).First(cell => !board[BoardPlay.CoordOf(cell)].IsEmpty)));
        game.Run(0.6f);
        game.Release();
        camera.Snap("help-tutorial-refused");
    }

    private static void Hints(ShotCamera camera)
    {
        using var game = Start(save => save.LayOutBoard(1));
        game.OpenBoard();
        // Nothing is touched during this wait.
        game.Run(6.1f);
        camera.Snap("help-hints-play-and-needed");
    }

    private static void Generator(ShotCamera camera)
    {
        using var game = Start(save => save.MergeLayerInventoryData.MergeItemCount = 12);
        camera.Snap("help-generator-full");
        game.Click<CubeGeneratorButton>();
        game.Run(0.55f);
        camera.Snap("help-generator-collecting");
        // Same game as the two shots before, so this wait adds to the 0.55 s since the click.
        game.Run(14f);
        camera.Snap("help-generator-counting");
    }

    private static void Offer(ShotCamera camera)
    {
        using var game = Start(save => save.LayOutBoard(1, 2, 1, 0, 2));
        game.OpenBoard();
        game.RunUntil(() => game.Shows("+40"));
        game.Run(6f);
        camera.Snap("help-offer");
        game.Click<TimedCubeOffer>();
        game.FinishVideo();
        game.Run(0.75f);
        camera.Snap("help-offer-paying");
    }

    private static GameDriver Start(Action<PlayerData> edit)
    {
        // Combined delegates run in order, so the script's edit comes after the veteran's and has
        // the last word.
        Action<PlayerData> veteran = save => save.KnowsTheBoard();
        var game = new GameDriver(new GameStart { Scene = MergeAndBuildScene.Name, Save = veteran + edit });
        game.Run(0.5f);
        return game;
    }
}
