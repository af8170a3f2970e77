using Gameplay.PlayerBase;
using HUD;
using HUD.Core;
using PlayerDataManagement;

namespace UI;

/// <summary>What a failed run ends in. The run's coins are not kept, and the coin counter falls to show it.</summary>
public sealed class LevelFailPanel : Component
{
    private const float FallDuration = 1f;

    public required UIManager uiManager;
    public required MoneyIndicator moneyIndicator;

    /// <summary>Says what the counter's fall means.</summary>
    public required UiLabel lostCoinsText;

    /// <summary>Seconds from the panel's opening to the counter's fall, once the panel has sprung into view.</summary>
    public required float coinsFallDelay;

    public void OnTryAgainButton() => uiManager.HandleTryAgainClick();

    public void SetActive(bool active) => Object.Active = active;

    public static string LostCoinsLine(int lost) =>
        lost == 1 ? "The coin of this try is lost" : $"The {lost} coins of this try are lost";

    protected override void OnEnabled()
    {
        var lost = Player.UnsavedMoneyInLevel;
        lostCoinsText.Object.Active = lost > 0;
        if (lost > 0)
            StartRoutine(LetCoinsFall(lost));
    }

    private IEnumerator<Wait> LetCoinsFall(int lost)
    {
        lostCoinsText.Text = LostCoinsLine(lost);
        yield return Wait.Seconds(coinsFallDelay);

        var saved = PlayerDataManager.PlayerData.Money;
        moneyIndicator.UpdateMoneyText(saved, -lost, MoneyIndicatorMessageType.UIPanel);
        Tweens.Number(moneyIndicator.moneyText, saved + lost, saved, FallDuration,
            shown => moneyIndicator.UpdateMoneyText((int)MathF.Round(shown)));
    }
}
