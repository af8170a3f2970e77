/*
 * Reveals a batch of prizes and then hands them to the collector. Both entry points go through
 * Prepare, which copies and filters the records and resets the panel; a chest then waits for a tap
 * before GeneratePrizes deals its prizes out, while a single prize appears at once. After that, a
 * collect press or a rewarded doubling leads to CollectPrizes, which ends by hiding the panel and
 * running the caller's callback. The lists prizeData and generatedPrizes are filled in the same
 * order, and the doubling pairs them by position.
 */
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using HUD;
using Managers;
using PlayerDataManagement;

namespace UI;

/// <summary>
/// The pop-up in which prizes are revealed, from a chest or singly, then perhaps doubled, and collected.
/// It works on copies of the records that it is given, so design data can be handed to it as it is.
/// </summary>
public sealed class PrizePanel : Component
{
    private const float appearAnimDuration = 0.2f;
    private const float PanelFadeDuration = 0.5f;

    public required RewardedVideoButton vkRewardedButton;
    public required UiGroup canvasGroup;
    public required PrizeCollector prizeCollector;
    public required SceneTransform prizeBoxParent;
    public required SceneTransform prizeBoxParticleGlowParent;
    public required SceneTransform prizesParent;
    public required SceneObject tapToOpenText;
    public required UiGroup selectionPanel;
    public required UiGroup claimPanel;
    public required CustomLayout prizePoints;
    public required ITemplate<PrizeFromBox> prizeFromBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> petCollectionPrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> areaCompletionPrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> starPrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> shopStandartPrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> shopRarePrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> shopBundlePrizeBoxPrefab;
    public required ITemplate<PrizeBoxAnimator> shopAdMegaPrizeBoxPrefab;

    private bool multipliable;
    private List<PrizeData> prizeData = [];
    private List<PrizeFromBox> generatedPrizes = [];
    private Action? hideCallback;
    /// <summary>
    /// Keeps its reference after GeneratePrizes has destroyed the box, so a tap has to test it with
    /// Exists().
    /// </summary>
    private PrizeBoxAnimator? prizeBox;

    /// <summary>
    /// Depends only on multipliable, which changes only in Prepare, so the panel that was opened is
    /// also the one that is closed later.
    /// </summary>
    private UiGroup ActionPanel => multipliable ? selectionPanel : claimPanel;

    public void PrepareForPrizeBox(
        IReadOnlyList<PrizeData> prizeData,
        PrizeBoxType prizeBoxType,
        bool multipliable,
        string doublePrizePlacementName,
        Action? hideCallback)
    {
        if (!Prepare(prizeData, multipliable, doublePrizePlacementName, hideCallback))
            return;

        prizeBox = BoxPrefab(prizeBoxType).Make(prizeBoxParent);
        prizeBox.SetGlow(prizeBoxParticleGlowParent);
        // The hint is what lets OnClickPrize through, so a tap during the chest's entrance does
        // nothing.
        prizeBox.PlayAppear(() => tapToOpenText.Active = true);
    }

    public void PrepareForSinglePrize(
        PrizeData prizeData, Vec3 prizePos, bool multipliable, string doublePrizePlacementName, Action? hideCallback)
    {
        if (!Prepare([prizeData], multipliable, doublePrizePlacementName, hideCallback))
            return;

        // Centred before the prize is shown, so it flies straight to its final cell. A chest
        // centres afterwards and needs CorrectSlots.
        prizePoints.Centre();
        // Takes the accepted copy from the field, not the parameter of the same name, so a later
        // doubling leaves the caller's record alone.
        ShowPrize(this.prizeData[0], prizePos);
        SetPanel(ActionPanel, true);
    }

    public void OnClickPrize()
    {
        // The hint is up exactly while a landed chest waits to be opened.
        if (!tapToOpenText.Active || !prizeBox.Exists())
            return;

        prizeBox.PlayOpen();
        // Also closes the guard above, so a second tap cannot start GeneratePrizes again.
        tapToOpenText.Active = false;
        StartRoutine(GeneratePrizes(prizeBox));
    }

    public void OnClickCollect()
    {
        Collect();
        SetPanel(ActionPanel, false);
    }

    /// <summary>
    /// Nothing is doubled on the press itself; that waits until OnDoubleRewarded is called.
    /// </summary>
    public void OnClickDoublePrizes() => RVManager.SetOnRewardCallback(OnDoubleRewarded);

    /// <summary>
    /// Interactable switches at once, but BlocksPointer is off during the fade and takes its final
    /// value only when the fade is done.
    /// </summary>
    private static void SetPanel(UiGroup panel, bool active)
    {
        // Prepare closes both panels, and a single prize reopens one of them straight away.
        // Without the kill, the closing fade would still finish and switch BlocksPointer off on
        // the open panel.
        Tweens.Kill(panel);
        (panel.Interactable, panel.BlocksPointer) = (active, false);
        panel.FadeTo(active ? 1f : 0f, PanelFadeDuration).WhenDone(() => panel.BlocksPointer = active);
    }

    /// <returns>False if no prize was accepted; then nothing is shown and the callback has run.</returns>
    private bool Prepare(IReadOnlyList<PrizeData> prizes, bool multipliable, string placement, Action? hideCallback)
    {
        // Each record is copied before Accept sees it, so the collector is prepared with the same
        // object that is later shown and doubled.
        List<PrizeData> accepted = [.. prizes.Select(prize => new PrizeData(prize)).Where(Accept)];
        if (accepted.Count == 0)
        {
            // Runs the parameter, since the field still holds the callback of the previous
            // showing.
            hideCallback?.Invoke();
            return false;
        }

        (this.multipliable, this.hideCallback, prizeData, generatedPrizes) = (multipliable, hideCallback, accepted, []);
        // A CollectPrizes left over from the previous showing would otherwise end in
        // HidePrizePanel, destroying the new prizes and running the new callback.
        StopRoutines();
        prizeBox?.Object.Destroy();
        SetPanel(selectionPanel, false);
        SetPanel(claimPanel, false);
        vkRewardedButton.Placement = placement;
        (Object.Active, tapToOpenText.Active, canvasGroup.Alpha) = (true, false, 0f);
        canvasGroup.FadeTo(1f, appearAnimDuration);
        // Counts accepted prizes only: five records with two refused make three cells. ShowPrize
        // takes its cells by index, so this has to come first.
        prizePoints.Prepare(prizeData.Count);
        return true;
    }

    /// <summary>
    /// A filter with a side effect, as it also prepares the collector; it should run once for each
    /// prize.
    /// </summary>
    private bool Accept(PrizeData prize)
    {
        prizeCollector.PrepareForCollectPrize(prize, out var isPrizeValid);
        return isPrizeValid;
    }

    /// <summary>
    /// A type without an arm of its own gets the area completion box instead of an exception.
    /// </summary>
    private ITemplate<PrizeBoxAnimator> BoxPrefab(PrizeBoxType type) => type switch
    {
        PrizeBoxType.PetCollection => petCollectionPrizeBoxPrefab,
        PrizeBoxType.Star => starPrizeBoxPrefab,
        PrizeBoxType.ShopStandart => shopStandartPrizeBoxPrefab,
        PrizeBoxType.ShopRare => shopRarePrizeBoxPrefab,
        PrizeBoxType.ShopBundle => shopBundlePrizeBoxPrefab,
        PrizeBoxType.ShopAdMega => shopAdMegaPrizeBoxPrefab,
        _ => areaCompletionPrizeBoxPrefab,
    };

    /// <summary>
    /// With three prizes, they appear about 0.55, 0.7 and 0.85 seconds after the tap.
    /// </summary>
    private IEnumerator<Wait> GeneratePrizes(PrizeBoxAnimator box)
    {
        yield return Wait.Seconds(0.4f);
        foreach (var prize in prizeData)
        {
            yield return Wait.Seconds(0.15f);
            ShowPrize(prize, prizesParent.Position);
            box.PlayGenerateGift();
        }

        prizePoints.Centre();
        // The buttons open only once the box is gone, so by then each record has its shown prize
        // and Double can pair them all.
        box.PlayDisappear(() =>
        {
            StartRoutine(CorrectSlots());
            SetPanel(ActionPanel, true);
            box.Object.Destroy();
        });
    }

    private void ShowPrize(PrizeData prize, Vec3 from)
    {
        // The count before the addition is the new prize's index, so the first prize gets cell 0.
        var cell = prizePoints.GetCell(generatedPrizes.Count);
        var shown = prizeFromBoxPrefab.Make(prizesParent);
        generatedPrizes.Add(shown);
        shown.Prepare(prize);
        shown.Appear(from, cell.Position, cell.LocalScale);
    }

    /// <summary>
    /// The prizes flew to cells that were centred only afterwards, so each is sent on to its cell's
    /// present position, one shortly after another.
    /// </summary>
    private IEnumerator<Wait> CorrectSlots()
    {
        for (var i = 0; i < generatedPrizes.Count; i++)
        {
            generatedPrizes[i].OnGiftBoxDisappear(prizePoints.GetCell(i).Position);
            yield return Wait.Seconds(0.025f);
        }
    }

    private void OnDoubleRewarded()
    {
        // The reward of an abandoned video stays pending, and must not double prizes that are already on their way.
        if (!IsRunning || !selectionPanel.Interactable)
            return;

        Double();
        // Saved before the collecting starts, so the doubled values are kept even if the game
        // closes during the animation.
        PlayerDataManager.Instance.SavePlayerData();
        CallLater(Collect, 0.75f);
        // Turns Interactable off at once, so another reward fails the guard above.
        SetPanel(ActionPanel, false);
    }

    // The records are the very ones in the saved list, which so follows the doubling.
    private void Double()
    {
        foreach (var (prize, shown) in prizeData.Zip(generatedPrizes))
        {
            prize.Value *= 2;
            shown.OnDoublePrize(prize);
        }
    }

    private void Collect() => StartRoutine(CollectPrizes());

    private IEnumerator<Wait> CollectPrizes()
    {
        // Falls by one as each prize reports its arrival. Collections start half a second apart
        // and may overlap, so the end of the loop does not mean that they are done.
        var outstanding = generatedPrizes.Count;
        if (generatedPrizes.Exists(prize => prize.GetPrizeType() is PrizeType.CubeMagnetBooster or PrizeType.DoubleValueBooster))
            prizeCollector.ShowBoosterCollectPoint();

        foreach (var prize in generatedPrizes)
        {
            yield return Wait.Seconds(0.5f);
            prize.Collect(prizeCollector, () => outstanding--);
        }

        yield return Wait.Until(() => outstanding <= 0);
        yield return Wait.Seconds(0.5f);
        HidePrizePanel();
    }

    private void HidePrizePanel()
    {
        generatedPrizes.ForEach(prize => prize.Object.Destroy());
        prizeCollector.HideBoosterCollectPoint(0f);
        Object.Active = false;
        // Comes last, so a callback that opens this panel again is not undone by the deactivation
        // above.
        hideCallback?.Invoke();
    }
}
