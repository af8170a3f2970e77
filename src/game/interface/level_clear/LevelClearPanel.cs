/*
 * Runs the level-clear screen from its opening to the moment the player may leave. Activate stores
 * the earnings and resets the visuals, then Celebrate pops the stars in and starts the collection
 * progress, whose end leads to ShowEarnings and, half a second later, to EnableNextLevelPanel. The
 * rewarded video is a side path: OnReward closes the offer and MultiplyEarnings credits the extra.
 * The fields set by Activate feed all of these steps, so it has to run first.
 */
using Collection;
using Gameplay.UI.LevelEnd;
using HUD;
using HUD.Core;
using Managers;
using MergeItemBag.UI;
using PlayerDataManagement;
using PlayerDataManagement.SaveData;
using Utilities;

namespace UI;

/// <summary>
/// The screen after a completed level: stars, card progress, and the earnings, which a video multiplies.
/// The level's own coins and cubes are already saved when it opens.
/// </summary>
public sealed partial class LevelClearPanel : Component
{
    private const float starActivationDelayBetween = 0.2f;
    /// <summary>
    /// Twice the delay between stars, so each star is still growing when the next one starts.
    /// </summary>
    private const float starAnimationDuration = 0.4f;
    private const float SlideDuration = 0.25f;

    public required UIManager uiManager;
    public required HUDManager hudManager;
    public required PrizeCollector prizeCollector;
    public required SceneTransform[] stars;
    public required UiImage[] starBgs;

    /// <summary>Waits beyond the left edge, and is slid into view by its pivot.</summary>
    public required UiRect starPrizeIcon;
    public required SceneTransform starPrizeIconRefPoint;
    public required StarCollection starCollection;
    public required UiGroup canvasGroup;
    public required UiGroup contents;
    public required UiLabel header;
    public required EarnedMoneyPanel earnedMoneyPanel;
    public required CollectionProgressionBar collectionProgressionBar;
    public required RewardMultiplierBar rewardMultiplierBar;
    public required UiGroup nextLevelPanel;
    public required UiGroup rewardedButtonGroup;

    /// <summary>The bar that the level's end filled, still in view behind the bag-full pop-up.</summary>
    public required MergeItemBagPanel mergeItemBagPanel;

    /// <summary>
    /// Kept for the way out, where it tells how many stars fly and how far the chest's displayed
    /// count is put back.
    /// </summary>
    private int collectedStars;
    /// <summary>
    /// The level's unmultiplied earnings. They stay as Activate set them, so a multiplier works on
    /// the base amount and the cards can count up from it.
    /// </summary>
    private int totalEarnedMoney;
    private int totalEarnedCubes;

    private static PlayerData Record => PlayerDataManager.PlayerData;

    public static string GetLevelEndHeaderText(int earnedStarCount) => earnedStarCount switch
    {
        1 => "NICE",
        2 => "WELL DONE",
        3 => "AMAZING",
        _ => "LEVEL COMPLETE",
    };

    public void Activate(
        int totalEarnedMoney, int totalEarnedCubes, int collectedStars, CollectionManager collectionManager)
    {
        (this.totalEarnedMoney, this.totalEarnedCubes) = (totalEarnedMoney, totalEarnedCubes);
        this.collectedStars = collectedStars;
        // Celebrate only scales up the earned stars, so the rest stay invisible at zero.
        foreach (var star in stars)
            star.LocalScale = Vec3.Zero;
        header.Text = "";
        CloseNextLevelPanel();

        hudManager.ShowMergeItemCountIndicator();
        hudManager.ShowMoneyIndicator();
        Object.Active = true;
        StartRoutine(Celebrate(collectionManager));
    }

    /// <summary>
    /// Celebrate and CollectStars both use this, so the stars that popped in are the ones that fly.
    /// A count of zero gives an empty array, and one above the number of stars gives them all.
    /// </summary>
    public SceneTransform[] GetStarsToAnimate(int earnedStarCount) => [.. stars.Take(earnedStarCount)];

    public void ShowLevelCompleteHeader()
    {
        header.Object.Active = true;
        header.FadeTo(1f, 0.25f).Eased(Ease.InSine);
        header.Text = GetLevelEndHeaderText(collectedStars);
    }

    public void EnableNextLevelPanel()
    {
        SlideMiddlePanels();
        nextLevelPanel.FadeTo(1f, SlideDuration);
        nextLevelPanel.Interactable = nextLevelPanel.BlocksPointer = true;
        rewardMultiplierBar.Show();
    }

    /// <summary>
    /// The targets are absolute positions, so a second call moves nothing further.
    /// </summary>
    public void SlideMiddlePanels()
    {
        collectionProgressionBar.Transform.MoveLocalYTo(50f, SlideDuration);
        earnedMoneyPanel.Transform.MoveLocalYTo(-300f, SlideDuration);
    }

    /// <summary>
    /// Credits nothing by itself: the earnings change only when RVManager calls OnReward.
    /// </summary>
    public void OnRewardedMultiplierButton()
    {
        rewardMultiplierBar.HoldForVideo();
        RVManager.SetOnRewardCallback(OnReward);
    }

    public void OnReward()
    {
        rewardMultiplierBar.Hide(1.5f);

        // A level's earnings are multiplied once: the offer goes with its bar.
        (rewardedButtonGroup.Interactable, rewardedButtonGroup.BlocksPointer) = (false, false);
        // The fade starts only after 1.5 s, which is why the group's input is switched off
        // beforehand; otherwise the button could be pressed again in the meantime.
        rewardedButtonGroup.FadeTo(0f, SlideDuration).After(1.5f);
        MultiplyEarnings(rewardMultiplierBar.GetMultiplier());
    }

    /// <summary>
    /// Credits only the extra, because the base is already saved. With 100 coins earned and an
    /// extra of 200, the saved money rises by 200 while the card counts from 100 to 300. The save
    /// comes before the animations, so they only display what is already stored.
    /// </summary>
    public void MultiplyEarnings(float multiplier)
    {
        var extraMoney = EarnedMoneyPanel.Profit(multiplier, totalEarnedMoney);
        var extraCubes = EarnedMoneyPanel.Profit(multiplier, totalEarnedCubes);
        Record.Money = Tally.Add(Record.Money, extraMoney);
        var stock = Record.MergeLayerInventoryData;
        stock.MergeItemCount = Tally.Add(stock.MergeItemCount, extraCubes);
        Keep();

        StartRoutine(earnedMoneyPanel.ShowEarnings(
            Tally.Add(totalEarnedMoney, extraMoney), Tally.Add(totalEarnedCubes, extraCubes), totalEarnedMoney, totalEarnedCubes,
            fadeIn: false, callback: null));
        earnedMoneyPanel.HidePotentialEarnings();
        hudManager.UpdateMoneyIndicator(extraMoney, MoneyIndicatorMessageType.UIPanel);
        hudManager.GetMergeItemCountIndicator().UpdateValue();
        CountUpCounters(extraMoney, extraCubes);
    }

    /// <summary>The counters at the top rise with the cards, and by as much, so that they agree once counted.</summary>
    private void CountUpCounters(int coins, int cubes)
    {
        // The record already includes the extra, so the start is found by subtracting it: 1,200
        // coins after a gain of 200 count from 1,000 to 1,200. Calling this before the credit
        // would show a start that is too low.
        var (money, stock) = (Record.Money, Record.MergeLayerInventoryData.MergeItemCount);
        var (coinCounter, cubeCounter) = (hudManager.GetMoneyIndicator(), hudManager.GetMergeItemCountIndicator());
        Tweens.Number(coinCounter.moneyText, money - coins, money, EarnedMoneyPanel.IncrementDuration,
            shown => coinCounter.UpdateMoneyText((int)MathF.Round(shown)));
        Tweens.Number(cubeCounter.mergeItemCountText, stock - cubes, stock, EarnedMoneyPanel.IncrementDuration,
            shown => cubeCounter.UpdateMergeItemCountText((int)MathF.Round(shown)));
    }

    private IEnumerator<Wait> Celebrate(CollectionManager collectionManager)
    {
        foreach (var star in GetStarsToAnimate(collectedStars))
        {
            star.ScaleTo(1f, starAnimationDuration).Eased(Ease.OutBack);
            // The fixed 15 keeps the swing noticeable even when the random part is small.
            star.PunchRotation(Vec3.Forward * (15 + Chance.Effects.Below(30)), starAnimationDuration);
            yield return Wait.Seconds(starActivationDelayBetween);
        }

        ShowLevelCompleteHeader();
        StartRoutine(ShowCollectionProgress(collectionManager, onDone: ShowEarnings));
    }

    /// <summary>
    /// Counts up from zero, unlike the call after a video, which starts at the base amounts. The
    /// way on opens only from this callback, once the cards have been shown.
    /// </summary>
    private void ShowEarnings() => StartRoutine(earnedMoneyPanel.ShowEarnings(
        totalEarnedMoney, totalEarnedCubes, 0, 0, fadeIn: true, () => CallLater(EnableNextLevelPanel, 0.5f)));

    /// <summary>Writes what the screen has just credited, so that leaving the game at any moment keeps it.</summary>
    private static void Keep() => PlayerDataManager.Instance.SavePlayerData();

    private void CloseNextLevelPanel()
    {
        // A fade-in still running from EnableNextLevelPanel would raise the alpha again after it
        // is set to 0, so it is stopped first.
        Tweens.Kill(nextLevelPanel);
        nextLevelPanel.Alpha = 0f;
        nextLevelPanel.Interactable = nextLevelPanel.BlocksPointer = false;
    }
}
