using Gameplay.LevelBase.CollectableManagement;
using Managers;
using UI;

namespace Playtest.Driving;

/// <summary>Getting to, and through, the level-clear screen.</summary>
public static class LevelClearPlay
{
    extension(GameDriver game)
    {
        /// <summary>Completes the level without running it. The coins and cubes are shown, but not credited.</summary>
        public void SkipToLevelClear(int stars, int coins = 105, int cubes = 7)
        {
            game.Find<UIManager>().HideMenuContents();
            game.Find<UIManager>().HideTopContents();
            CollectableDataManager.Instance.OnSceneLaunch(stars);
            GameManager.Instance.CompleteLevel(coins, cubes);
        }

        /// <summary>Sits through the level-clear screen, taking whatever it deals, until it offers its buttons.</summary>
        public void WaitForNextButton()
        {
            game.CollectPrizesUntil(() => game.Has<LevelClearPanel>() && game.Find<LevelClearPanel>().nextLevelPanel.Alpha >= 1f);
        }

        /// <summary>Presses on, opens the star chest if it is due, and ends in the next scene or at the full bag.</summary>
        public void LeaveLevelClear()
        {
            game.WaitForNextButton();
            game.Click("Next");
            game.CollectPrizesUntil(() => !game.Has<LevelClearPanel>());
            game.Run(0.6f);
        }
    }
}
