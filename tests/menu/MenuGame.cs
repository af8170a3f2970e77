/*
 * Starts the menu scene from a prepared save and gives the menu tests their shared steps. Start
 * builds the game, In goes on to open a view, and the extension methods pair a click or restart
 * with the time it needs to settle.
 */
using Content.MergeAndBuild;
using PlayerDataManagement.SaveData;
using Playtest.Driving;

namespace Tests.Menu;

/// <summary>The menu of a player far enough along for pets and the wheel.</summary>
internal static class MenuGame
{
    public static TestGame Start(Action<PlayerData>? save = null, DateTimeOffset? now = null)
    {
        var start = new GameStart
        {
            Scene = MergeAndBuildScene.Name,
            Save = data =>
            {
                data.KnowsTheBoard(stock: 0);
                data.LevelNumber = 20;
                // Running last lets a test override the defaults above, such as putting the player
                // back to level 7.
                save?.Invoke(data);
            },
        };
        var game = new TestGame(start with { Now = now ?? start.Now });
        game.Run(0.2f);
        return game;
    }

    /// <summary>Starts with one of the menu's views open.</summary>
    public static TestGame In(string view, Action<PlayerData>? save = null)
    {
        var game = Start(save);
        game.ClickAndWait(view);
        return game;
    }

    extension(TestGame game)
    {
        // For tests that need the view settled; those about hasty clicks use Click and count
        // frames themselves.
        public void ClickAndWait(string name)
        {
            game.Click(name);
            game.Run(0.4f);
        }

        public void ClickAndWait(Component target)
        {
            game.Click(target);
            game.Run(0.4f);
        }

        public void RestartAtMenu()
        {
            game.Restart(MergeAndBuildScene.Name);
            game.Run(0.2f);
        }
    }
}
