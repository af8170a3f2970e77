/*
 * Draws the bag's fill as a bar and a label. Show opens it and picks the mode, then UpdateBar
 * redraws for one of three states: unlimited, room left, or full. Stock and Capacity are
 * inherited, so they must be up to date before UpdateBar is called.
 */
using HUD;

namespace MergeItemBag.UI;

/// <summary>Shows how full the bag is while the split cubes fly into it.</summary>
public sealed class MergeItemCapacityBar : CubeStockIndicator
{
    private const float animDuration = 0.2f;
    private const float punchScale = 0.3f;
    private const float AppearDuration = 0.1f;
    private const float FillDuration = 0.1f;

    public required UiImage cubeIcon;
    public required UiImage fillImage;
    public required UiLabel progression;
    public required UiRect basePoint;
    public required UnlimitedCapacityClock unlimitedCapacityClock;
    public required UiRect messagePoint;
    public required ITemplate<NoSpaceMessage> noSpaceMessagePrefab;

    private bool isUnlimited;
    private int updateCount;

    public override void Show()
    {
        SetActive(true);
        if (MergeItemBagManager.PlayerHasUnlimitedCapacity(out _))
            SwitchToUnlimitedCapacityMode();
        AnimateAppear();
        UpdateBar(showMessageIfIsFull: false);
    }

    public void UpdateBar(bool showMessageIfIsFull)
    {
        // A fill tween still running from the last update would go on writing over the value set
        // below.
        Tweens.Kill(fillImage);
        if (isUnlimited)
        {
            progression.Text = $"{Stock} / UNLIMITED";
            SetProgressionRate(1f);
        }
        else if (Stock < Capacity)
        {
            progression.Text = $"{Stock} / {Capacity}";
            // An empty bag of capacity 0 counts as full and so never reaches this division; 30 of
            // 40 runs the fill to 0.75.
            Tweens.Number(fillImage, fillImage.Fill, (float)Stock / Capacity, FillDuration, SetProgressionRate);
        }
        else
        {
            ShowFull(showMessageIfIsFull);
        }
    }

    public void AnimateBarFill() => TryPunch(cubeIcon.Transform, progression, punchScale, animDuration);

    public void SwitchToUnlimitedCapacityMode()
    {
        isUnlimited = true;
        unlimitedCapacityClock.CheckForTimer();
    }

    public void AnimateAppear()
    {
        canvasGroup.Alpha = 0f;
        canvasGroup.FadeTo(1f, AppearDuration);
    }

    public void SetProgressionRate(float progressionRatio) => fillImage.Fill = progressionRatio;

    public SceneTransform GetBasePointTransform() => basePoint;

    private void ShowFull(bool showsMessage)
    {
        progression.Text = "MAX.";
        SetProgressionRate(1f);

        // Only every other time, or the messages would pile up unreadably.
        if (showsMessage && updateCount % 2 == 0)
            noSpaceMessagePrefab.Make(messagePoint).Transform.Position = messagePoint.Position;
        // Silent full updates count too: a first Show on a full bag takes the count from 0 to 1,
        // so the next UpdateBar that asks for a message makes none and the one after does.
        updateCount++;
    }
}
