/*
 * Shows the prize pop-up in the Level scene without earning a prize: Open starts a game, hides the
 * top of the interface and hands out the panel, which each script then fills directly. From there
 * clicks on the panel's buttons carry it from stage to stage. The waits are counted from the step
 * before, so the order of clicks and pictures has to be kept.
 */
using System.Runtime.CompilerServices;
using Content.Prizes;
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using Playtest.Driving;
using UI;

namespace Playtest.Shots;

/// <summary>The prize pop-up: every chest from its landing to its coins, a single prize, and a deal of cards.</summary>
internal static class PrizeShots
{
    [ModuleInitializer]
    internal static void Register()
    {
        foreach (var type in Enum.GetValues<PrizeBoxType>())
            ShotScripts.Add($"prize-chest-{(int)type}", camera => Chest(camera, type));
        ShotScripts.Add("prize-single", SinglePrizeAndDeal);
    }

    private static void Chest(ShotCamera camera, PrizeBoxType type)
    {
        using var game = Open(out var popUp);
        var name = $"prize-chest-{(int)type}";
        var prizes = PrizeTables.Prizes.AreaCompletionPrize;
        // Leaves out none, one or two of the last prizes, by the type's number: type 3 shows them
        // all, type 4 one fewer and type 5 two fewer.
        popUp.PrepareForPrizeBox([.. prizes.Take(prizes.Count - (int)type % 3)], type, type != PrizeBoxType.ShopRare, "", null);
        camera.SnapAfter(game, 1.7f, $"{name}-1-landed");
        game.Click("Open Chest");
        camera.SnapAfter(game, 0.65f, $"{name}-2-opening");
        camera.SnapAfter(game, 2.4f, $"{name}-3-prizes");
        game.Click("Collect");
        camera.SnapAfter(game, 1.1f, $"{name}-4-coins");
    }

    private static void SinglePrizeAndDeal(ShotCamera camera)
    {
        using var game = Open(out var popUp);
        popUp.PrepareForSinglePrize(new PrizeData(PrizeType.CollectionCard, 7), Vec3.Zero, true, "", null);
        camera.SnapAfter(game, 1.2f, "prize-single-1-shown");
        game.Click("Collect");
        camera.SnapAfter(game, 2.3f, "prize-single-2-dealing");
        camera.SnapAfter(game, 2f, "prize-single-3-dealt");
        game.Click("Collect Cards");
        camera.SnapAfter(game, 1.1f, "prize-single-4-collecting");
    }

    /// <summary>
    /// The caller disposes the game. The panel belongs to that game and is of use only while it is
    /// open.
    /// </summary>
    private static GameDriver Open(out PrizePanel popUp)
    {
        var game = new GameDriver(new GameStart
        {
            Scene = "Level",
            Save = save => (save.LevelNumber, save.Money) = (13, 2400),
        });
        game.Run(0.2f);
        game.Find<UIManager>().HideTopContents();
        popUp = game.Find<UIManager>().prizePanel;
        return game;
    }
}
