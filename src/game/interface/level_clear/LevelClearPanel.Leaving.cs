/*
 * Takes the player from the cleared level to the next scene through a chain of callbacks.
 * OnNextLevelButton runs CollectStars, then StarCollectPrizeCheck, then BagFullPopUpCheck; with no
 * stars earned it goes straight to the last. A step that fails to invoke its callback stops the
 * chain and leaves the player on this screen. BagFullPopUpCheck ends the chain, either with the
 * bag-full pop-up or by handing over to GameManager. The steps rely on collectedStars, which
 * Activate has set.
 */
using BuildingLayer.BuildingLayerDataManagement;
using GameData.GameFlow;
using Managers;
using MergeItemBag;

namespace UI;

// The way out: the stars fly into their chest, a full chest opens, and a full bag sends the player to build.
public sealed partial class LevelClearPanel
{
    private const float starCollectAnimDurationPerStar = 0.35f;
    private const float starCollectDelayBetween = 0.15f;
    private const float starCollectionButtonPunchAnimDuration = 0.2f;
    private const float starCollectionHideDelay = 1.5f;
    private const float starCollectionPanelHideDelay = 0.25f;
    private const int ClearsPerBagWarning = 3;

    /// <summary>How far the star chest's pivot slides in, as a share of its width.</summary>
    public const float StarPrizeIconShownPivot = 0.035f;

    public void OnNextLevelButton()
    {
        collectionProgressionBar.Disappear();
        if (collectedStars == 0)
            BagFullPopUpCheck();
        else
            CollectStars(() => StarCollectPrizeCheck(BagFullPopUpCheck));
    }

    public void CollectStars(Action callback)
    {
        CloseAllButStars();
        // The level's stars are already in the saved count, so the display is first put back and
        // then raised star by star: with 7 unspent and 3 just earned it starts at 4 and steps
        // through 5, 6 and 7.
        var countBefore = starCollection.GetCurrentStarCount() - collectedStars;
        starCollection.SetStarCount(countBefore);
        starPrizeIcon.PivotXTo(StarPrizeIconShownPivot, starCollectAnimDurationPerStar / 2f);
        foreach (var (index, star) in GetStarsToAnimate(collectedStars).Index())
            StartRoutine(FlyStar(star, index + 1, countBefore));

        // The wait runs from the start of the flights, not from the last landing: star 3 lands
        // after 3 × 0.15 + 0.35 = 0.8 s, well within the 1.5 s. Longer flights or delays must
        // still fit, or the chest slides out too early.
        starPrizeIcon.PivotXTo(1f, starCollectAnimDurationPerStar / 3f).Eased(Ease.InBack)
            .After(starCollectionHideDelay)
            .WhenDone(() => CallLater(callback, starCollectionPanelHideDelay));
    }

    public void StarCollectPrizeCheck(Action callback)
    {
        if (starCollection.IsFull())
            starCollection.OpenChest(callback);
        else
            callback();
    }

    public void BagFullPopUpCheck()
    {
        var progression = Record.ProgressionData;
        var capacity = GameFlowData.GetMergeItemCapacity(progression.IsMergeLayerUnlocked);
        var isBagFull = Record.MergeLayerInventoryData.MergeItemCount >= capacity;
        // Tested before the counter goes up, so while the bag stays full the counts 0, 3 and 6 may
        // warn and those between go straight on; a clear with room in the bag resets it to 0.
        var canWarnForBuild = Record.MergeItemCapacityIgnorePopUpCounter % ClearsPerBagWarning == 0;
        ShowStock();
        // Must follow the capacity lookup above, which depends on the old flag; the |= keeps an
        // earlier unlock when the bag is not full.
        progression.IsMergeLayerUnlocked |= isBagFull;
        Record.MergeItemCapacityIgnorePopUpCounter = isBagFull ? Record.MergeItemCapacityIgnorePopUpCounter + 1 : 0;
        Keep();

        if (isBagFull && canWarnForBuild && !BuildingLayerDataManager.IsMergeLayerComplete
            && !MergeItemBagManager.PlayerHasUnlimitedCapacity(out _))
            ShowBagFullPopUp();
        else
            GameManager.Instance.HandleLevelSceneEnding();
    }

    public void ShowBagFullPopUp()
    {
        uiManager.ShowBagFullPopUp();
        Object.Active = false;
    }

    // Every count of cubes on screen reads the bag against the capacity that it filled, as the pop-up does: the
    // bigger bag comes with the board that the unlock opens, and is first seen there.
    private void ShowStock()
    {
        hudManager.GetMergeItemCountIndicator().UpdateValue();
        mergeItemBagPanel.ShowMergeItemCount();
    }

    private void CloseAllButStars()
    {
        foreach (var (index, socket) in starBgs.Index())
        {
            if (index < collectedStars)
                socket.Enabled = false;
            else
                socket.FadeTo(0f, starAnimationDuration);
        }

        earnedMoneyPanel.Hide();
        rewardMultiplierBar.Hide(0f);
        header.Enabled = false;
        CloseNextLevelPanel();
    }

    private IEnumerator<Wait> FlyStar(SceneTransform star, int number, int countBefore)
    {
        yield return Wait.Seconds(number * starCollectDelayBetween);
        star.ScaleTo(0.25f, starCollectAnimDurationPerStar * 0.8f);
        star.MoveTo(starPrizeIconRefPoint.Position, starCollectAnimDurationPerStar).Eased(Ease.Linear);
        yield return Wait.Seconds(starCollectAnimDurationPerStar);

        starPrizeIcon.PunchScale(new Vec3(0.1f), starCollectionButtonPunchAnimDuration);
        star.Object.Active = false;
        starCollection.SetStarCount(countBefore + number);
    }
}
