/*
 * Shows progress towards the star chest and pays for opening it. The balance is derived from two
 * saved totals, and SetStarCount only draws the number it is given, which lets the level-clear
 * screen animate a count that differs from the saved one. OpenChest hands the prizes to the panel,
 * spends one chest's worth of stars and saves. A click opens a full chest, or else shows a hint
 * that closes by timer or by the next press.
 */
using GameData.MetaData.Prizes;
using Gameplay.UI.Core;
using PlayerDataManagement;

namespace UI;

/// <summary>The star chest: it counts the stars not yet spent, and opens when there are enough.</summary>
public sealed class StarCollection : Component
{
    private const float infoShowDuration = 4f;
    private const float infoAnimDuration = 0.5f;
    private const float collectButtonAnimDuration = 1f;
    private const float collectButtonAnimPunchRotation = 10f;
    private const string starChestMultiplierPlacementID = "star_chest_multiplier";

    public required PrizesDataObject prizesData;
    public required PrizePanel prizePanel;
    public required UiLabel progressText;
    public required UiLabel infoText;
    public required SceneObject checkmark;
    public required SceneTransform info;
    /// <summary>
    /// Optional: without it a full chest shows the checkmark instead, and SetClaim does nothing.
    /// </summary>
    public SceneObject? collectButton;

    private bool showingInfo;
    private Tween? beckoning;

    private static PrizeTracker Tracker => PlayerDataManager.PlayerData.PrizeTracker;

    private int StarsPerChest => prizesData.StarCollectCompletionStarCount;

    /// <summary>
    /// Stars are never subtracted from the collected total; spending raises the used total instead.
    /// With a chest of 10, 32 collected and 20 used leave 12, and opening one more leaves 2 towards
    /// the next.
    /// </summary>
    public int GetCurrentStarCount() => PlayerDataManager.PlayerData.StarsCollected - Tracker.StarsUsedForPrize;

    public bool IsFull() => GetCurrentStarCount() >= StarsPerChest;

    public List<PrizeData> GetPrizeData() =>
        [.. prizesData.StarCollectCompletionPrize.Select(prize => new PrizeData(prize))];

    public void SetStarCount(int count)
    {
        var isFull = count >= StarsPerChest;
        progressText.Text = $"{count}/{StarsPerChest}";
        progressText.Object.Active = !isFull;
        checkmark.Active = isFull && collectButton is null;
        if (isFull)
            SetClaim();
        else
            collectButton?.Active = false;
    }

    public void SetClaim()
    {
        if (collectButton is null)
            return;

        collectButton.Active = true;
        var wiggle = Vec3.Forward * collectButtonAnimPunchRotation;
        // Built once and kept, so that repeated calls with a full count do not stack several
        // wiggles on the button. One round lasts 2 s: 1 s of punch and 1 s of rest.
        beckoning ??= new Sequence(collectButton)
            .Then(collectButton.Transform.PunchRotation(wiggle, collectButtonAnimDuration, vibrato: 5))
            .Pause(collectButtonAnimDuration)
            .Looped();
    }

    public void OnClick()
    {
        if (IsFull())
        {
            OpenChest(callback: null);
            // OpenChest has already spent the stars, so this draws the remainder, which may itself
            // fill another chest.
            SetStarCount(GetCurrentStarCount());
        }
        else if (!showingInfo)
        {
            ShowInfoText();
        }
    }

    public void OpenChest(Action? callback)
    {
        prizePanel.PrepareForPrizeBox(GetPrizeData(), PrizeBoxType.Star, true, starChestMultiplierPlacementID, callback);
        OnPrizePrepared();

        // The stars are spent and the prizes listed together, so that leaving now pays them at the next start.
        PlayerDataManager.Instance.SavePlayerData();
    }

    public void OnPrizePrepared() => Tracker.StarsUsedForPrize += StarsPerChest;

    public void ShowInfoText()
    {
        // At least 1 when reached through OnClick, which comes here only if the chest is not full.
        var missing = StarsPerChest - GetCurrentStarCount();
        infoText.Text = $"COLLECT\n{missing} MORE {(missing > 1 ? "STARS" : "STAR")} TO OPEN";
        Tweens.Kill(info);
        info.ScaleTo(1f, infoAnimDuration).Eased(Ease.OutBack);
        CallLater(HideInfoText, infoShowDuration);
        showingInfo = true;
    }

    public void HideInfoText()
    {
        showingInfo = false;
        Tweens.Kill(info);
        info.ScaleTo(0f, infoAnimDuration).Eased(Ease.InBack);
    }

    protected override void OnFirstFrame()
    {
        SetStarCount(GetCurrentStarCount());
        info.LocalScale = Vec3.Zero;
    }

    protected override void OnFrame()
    {
        if (!showingInfo || !Pointer.WasPressed)
            return;

        // The pending timer must go too, or it would later close a hint that had been opened
        // again.
        CancelCall(HideInfoText);
        HideInfoText();
    }
}
