/*
 * Draws one set's card in one of three states. Each public Prepare method first runs the private
 * Prepare, which stores the set and the press callback and picks the open or locked art. The two
 * open states then go through ShowState, which switches the badge, bar, banner and bubble. A press
 * later hands the stored set to the stored callback, if there is one.
 */
using System.Globalization;
using PetCollection.GameData;

namespace PetCollection.UI;

/// <summary>The card of one set of pets: locked, in progress or complete.</summary>
public sealed class PetSetItem : Component
{
    private const float claimAnimationPunch = 10f;
    private const float claimAnimationDuration = 1f;
    private const int claimAnimationVibrato = 5;
    private const float claimAnimationInterval = 0.5f;

    public required UiLabel setNameText;
    public required UiImage bgImage;
    public required UiImage headerImage;
    public required SceneObject unlockedContents;
    public required SceneObject lockedContents;
    public required SceneObject progressionBar;
    public required SceneObject completedIndicator;
    public required SceneObject claimBanner;
    public required SceneObject warningBubble;
    public required UiImage setImage;
    public required UiLabel progressionText;
    public required UiImage progressionBarFillImage;
    /// <summary>
    /// The image fill that stands for a finished set; the collected share is scaled by it.
    /// </summary>
    public required float progressionBarMaxFillRate;

    /// <summary>Its text is a format whose {0} becomes the set's level.</summary>
    public required UiLabel lockedText;
    public required Picture unlockedBg;
    public required Picture lockedBg;
    public required Picture unlockedHeader;
    public required Picture lockedHeader;

    private PetSetDataObject petSetData = null!;
    private Action<PetSetDataObject>? buttonCallback;
    private Tween? seq;

    public void PrepareCompleted(
        PetSetDataObject petSetData, bool claimAvailable, bool hasWarning, Action<PetSetDataObject> buttonCallback)
    {
        Prepare(petSetData, buttonCallback);
        ShowState(isComplete: true, claimAvailable, hasWarning);
        // Built once and kept, so preparing the card again as complete does not stack a second
        // looping wobble on the banner. One cycle is a 1 second punch and a 0.5 second pause.
        seq ??= new Sequence(claimBanner.Transform)
            .Then(claimBanner.Transform.PunchRotation(
                Vec3.Forward * claimAnimationPunch, claimAnimationDuration, claimAnimationVibrato))
            .Pause(claimAnimationInterval)
            .Looped();
    }

    public void PrepareUnlocked(
        PetSetDataObject petSetData,
        int collectedCount,
        int totalCount,
        bool hasUnviewedItem,
        Action<PetSetDataObject> buttonCallback)
    {
        Prepare(petSetData, buttonCallback);
        ShowState(isComplete: false, canClaim: false, hasUnviewedItem);
        progressionText.Text = $"{collectedCount}/{totalCount}";
        // The share is held within 0 to 1 before scaling, so a count above the total cannot push
        // the bar past its maximum. With 3 of 4 pets and a maximum fill of 0.8 the result is 0.6.
        progressionBarFillImage.Fill = Scalar.Saturate((float)collectedCount / totalCount) * progressionBarMaxFillRate;
    }

    public void PrepareLocked(PetSetDataObject petSetData)
    {
        // The null action is what marks the set as locked for Prepare, and it also leaves OnButton
        // with nothing to call.
        Prepare(petSetData, action: null);
        lockedText.Text = string.Format(CultureInfo.InvariantCulture, lockedText.Text, petSetData.UnlockLevel);
    }

    public void OnButton() => buttonCallback?.Invoke(petSetData);

    private void Prepare(PetSetDataObject set, Action<PetSetDataObject>? action)
    {
        (petSetData, buttonCallback) = (set, action);
        var isOpen = action is not null;
        setNameText.Text = set.DisplayName.ToUpperInvariant();
        setImage.Picture = set.SetImage;
        (bgImage.Picture, headerImage.Picture) = isOpen ? (unlockedBg, unlockedHeader) : (lockedBg, lockedHeader);
        (unlockedContents.Active, lockedContents.Active) = (isOpen, !isOpen);
    }

    private void ShowState(bool isComplete, bool canClaim, bool hasWarning)
    {
        (completedIndicator.Active, progressionBar.Active) = (isComplete, !isComplete);
        claimBanner.Active = canClaim;
        warningBubble.Active = hasWarning;
    }
}
