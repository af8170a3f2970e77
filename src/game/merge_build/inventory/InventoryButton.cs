/*
 * Shows one of two modes, adding cubes or offering them for a video, and runs the callback that
 * its owner supplied with the mode. A press in video mode runs the callback once. In add mode it
 * starts a routine that runs the callback repeatedly, and the callback is expected to prepare the
 * button again each time. The routine rereads the mode and interactability that this leaves
 * behind, and so knows when to stop.
 */
using Managers;

namespace MergeLayer.InventoryBase.Core;

/// <summary>Pours the stock onto the board or, with the stock empty, offers cubes for a video.</summary>
public sealed class InventoryButton : WorldButton
{
    private const float oneCharCounterTextSize = 3f;
    private const float twoCharCounterTextSize = 2.7f;
    private const float threeCharCounterTextSize = 2.1f;
    private const float fourCharCounterTextSize = 1.65f;

    public required SpriteView bgImage;
    public required SpriteView cubeIconImage;
    public required WorldLabel itemCountText;
    public required WorldLabel addItemText;
    public required SceneObject addItemContents;
    public required WorldLabel rewardedItemCountText;
    public required SpriteView rewardedBgImage;
    public required SceneObject getByRewardedContents;
    public required SoundSource addCubeSound;

    /// <summary>Seconds between two cubes of one press.</summary>
    public required float executionPeriod;

    private bool isRewardedMode;
    private int maxExecutionsOnSingleClick;
    private Action? buttonCallback;

    public static event Action? AddCubeStart;

    public static event Action? AddCubeEnd;

    protected override Graphic[] DimmedParts =>
        [bgImage, cubeIconImage, addItemText, rewardedBgImage, rewardedItemCountText];

    /// <summary>
    /// Shrinks the text as digits are added: 7 gets 3, 42 gets 2.7, 150 gets 2.1, and four digits
    /// or more get 1.65.
    /// </summary>
    public static float GetItemCountTextSize(string itemCountString) => itemCountString.Length switch
    {
        1 => oneCharCounterTextSize,
        2 => twoCharCounterTextSize,
        3 => threeCharCounterTextSize,
        _ => fourCharCounterTextSize,
    };

    public void PrepareAddItem(int itemCount, int maxExecutionsOnSingleClick, bool interactable, Action? buttonCallback)
    {
        this.maxExecutionsOnSingleClick = maxExecutionsOnSingleClick;
        UpdateItemCountText(itemCount);
        SetMode(isRewarded: false, interactable, buttonCallback);
    }

    public void PrepareGetItemsByRewarded(int itemCount, bool interactable, Action? buttonCallback)
    {
        SetRewardedItemCountText(itemCount);
        SetMode(isRewarded: true, interactable, buttonCallback);
    }

    public void UpdateItemCountText(int itemCount)
    {
        itemCountText.Text = $"{itemCount}";
        itemCountText.FontSize = GetItemCountTextSize(itemCountText.Text);
    }

    public void SetRewardedItemCountText(int itemCount) => rewardedItemCountText.Text = $"+{itemCount} CUBES";

    /// <summary>
    /// Also the way in for code that pours cubes without a press. In video mode the loop ends
    /// before its first cube, yet both events are still raised.
    /// </summary>
    public void ExecuteRapidly() => StartRoutine(AddRepeatedly());

    public void ExecuteButton()
    {
        // May be null when the button is not interactable; then just the sound is left.
        buttonCallback?.Invoke();
        addCubeSound.PlayIfSoundOn();
    }

    protected override void OnPress()
    {
        if (isRewardedMode)
            ExecuteButton();
        else
            ExecuteRapidly();
    }

    private void SetMode(bool isRewarded, bool interactable, Action? callback)
    {
        (isRewardedMode, buttonCallback) = (isRewarded, callback);
        SetInteractable(interactable);
        addItemContents.Active = !isRewarded;
        getByRewardedContents.Active = isRewarded;
    }

    private IEnumerator<Wait> AddRepeatedly()
    {
        AddCubeStart?.Invoke();
        // With 3 in stock and room for them, the callback runs three times; the third leaves the
        // stock empty, which greys the button or changes its mode, and the next check ends the
        // loop.
        for (var i = 0; i < maxExecutionsOnSingleClick && Interactable && !isRewardedMode; i++)
        {
            ExecuteButton();
            yield return Wait.Seconds(executionPeriod);
        }

        // Comes one period after the last cube, because the loop waits before it checks again.
        AddCubeEnd?.Invoke();
    }
}
