/*
 * Opens the runner scene for the HUD tests, either waiting at the start line or, through the same
 * path, one tap and a frame further on.
 */
using PlayerDataManagement.SaveData;

namespace Tests.Hud;

/// <summary>The real runner scene, with any bonus level before it already played.</summary>
internal static class Runs
{
    public static TestGame AtStart(int level = 0, Action<PlayerData>? edit = null)
    {
        var game = TestGame.In("Level", save =>
        {
            save.LevelNumber = save.LevelNumberWithBonusPlayed = level;
            // The caller's edit comes last, so it can lower the bonus number again to bring up a
            // bonus level.
            edit?.Invoke(save);
        });
        game.Run(0.2f);
        return game;
    }

    public static TestGame Started(int level = 0, Action<PlayerData>? edit = null)
    {
        var game = AtStart(level, edit);
        game.Tap();
        game.Frames();
        return game;
    }
}
