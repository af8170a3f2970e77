/*
 * Shows how far the player is from the next card or prize, with figures taken from
 * CollectionManager. Prepare sets the icon and fades the bar in, and the routine from
 * ShowProgression fills it. AnimateBarChange instead swaps in a new goal behind a fade. Disappear
 * stops the routines and hides the bar at once.
 */
using Collection;
using GameData.MetaData.Prizes;

/// <summary>The level-clear screen's bar, which counts the levels towards the next card or prize.</summary>
public sealed class CollectionProgressionBar : Component
{
    private const float fadeInDuration = 0.25f;
    private const float barUpdateDuration = 1f;

    public required PrizesDataObject prizesData;
    public required UiImage collectionProgress;
    public required UiImage collectionIcon;
    public required UiRect collectionIconRefPoint;
    public required SceneTransform banner;
    public required UiGroup canvasGroup;
    public required UiLabel progressionText;
    public required UiLabel bannerText;
    public required SceneObject checkmark;
    public required SceneObject targetFx;

    public void Prepare(CollectionManager collectionManager, int lvlNumber)
    {
        collectionIcon.Picture = collectionManager.GetNextPowerCubeIcon(lvlNumber);
        SetFx(true);
        Appear();
    }

    /// <summary>
    /// Works out the figures at the call, but the bar moves only when the caller runs the returned
    /// routine.
    /// </summary>
    public IEnumerator<Wait> ShowProgression(CollectionManager collectionManager, int lvlNumber)
    {
        var (progress, target) = collectionManager.GetNextPowerCubeProgressionData(lvlNumber);
        return UpdateBar(progress, target, onUpdateEnd: null, collectionManager.IsCollectionCompleted(lvlNumber));
    }

    public IEnumerator<Wait> UpdateBar(int progress, int target, Action? onUpdateEnd, bool isCollectionCompleted)
    {
        collectionProgress.FillTo(Share(progress, target), barUpdateDuration).Eased(Ease.OutSine);
        progressionText.Text = "";
        yield return Wait.Seconds(barUpdateDuration);

        // With 3 of 5 the bar fills to 0.6, and only then appear "3 / 5" and "2 Levels to go".
        SetProgressText(progress, target);
        SetBannerText(target - progress);
        if (!isCollectionCompleted)
            banner.ScaleTo(1f, barUpdateDuration / 3f).Eased(Ease.OutBack);
        onUpdateEnd?.Invoke();
    }

    public void SetBarVisuals(int progress, int target, Picture targetItemSprite, bool checkmarkActive)
    {
        collectionProgress.Fill = Share(progress, target);
        SetProgressText(progress, target);
        SetBannerText(target - progress);
        collectionIcon.Picture = targetItemSprite;
        ResetCollectionIconTransform();
        // Must come after SetProgressText, which switches the checkmark on when the goal is
        // reached and would override the caller's choice.
        checkmark.Active = checkmarkActive;
    }

    public void AnimateBarChange(int progress, int target, Picture targetItemSprite) =>
        StartRoutine(ChangeBar(progress, target, targetItemSprite));

    public void SetProgressText(int progress, int target)
    {
        // A reached goal gets the checkmark and leaves the text alone, which UpdateBar has emptied
        // beforehand. A target of 0 means there is no goal, so it earns no checkmark.
        if (progress != target)
            progressionText.Text = $"{progress} / {target}";
        else if (target > 0)
            checkmark.Active = true;
    }

    public void SetBannerText(int remainingLevels) => bannerText.Text = remainingLevels switch
    {
        0 => "New Item!",
        1 => "1 Level to go",
        _ => $"{remainingLevels} Levels to go",
    };

    /// <summary>Brings the icon home after the activation panel or the prize collector has taken it away.</summary>
    public void ResetCollectionIconTransform()
    {
        var (icon, home) = (collectionIcon.Object.Rect, collectionIconRefPoint);
        // The parent changes first, so that the size, position and scale set next hold under the
        // new one.
        icon.Reparent(home);
        (icon.SizeBeyondAnchors, icon.Position, icon.LocalScale) = (home.SizeBeyondAnchors, home.Position, home.LocalScale);
        icon.Object.Active = true;
    }

    public void Appear() => canvasGroup.FadeTo(1f, fadeInDuration);

    public void Disappear()
    {
        // A change of the bar may still be under way, and would fade it in again.
        StopRoutines();
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0f;
        SetFx(false);
    }

    public void SetFx(bool enabled) => targetFx.Active = enabled;

    public UiRect GetCollectionIconTransform() => collectionIcon.Object.Rect;

    public PrizeData GetCoinPrizeData() => new(prizesData.PowerCubeCollectionCoinPrize);

    /// <summary>
    /// The cast keeps the fraction, as 3 / 5 in whole numbers would be 0; a target of 0 gives an
    /// empty bar instead of a division by zero.
    /// </summary>
    private static float Share(int progress, int target) => target > 0 ? (float)progress / target : 0f;

    private IEnumerator<Wait> ChangeBar(int progress, int target, Picture targetItemSprite)
    {
        canvasGroup.FadeTo(0f, fadeInDuration).Eased(Ease.InSine);
        // Waits 0.375 seconds for a fade of 0.25, so the contents change while the bar is
        // invisible.
        yield return Wait.Seconds(fadeInDuration * 1.5f);
        SetBarVisuals(progress, target, targetItemSprite, checkmarkActive: false);
        canvasGroup.FadeTo(1f, fadeInDuration).Eased(Ease.OutSine);
    }
}
