/*
 * Pops up with a growing animation and leads on to building or to the next level through the UI
 * manager. Until the merge layer has been played, the continue prompt is hidden and a hand later
 * points at the build button.
 */
using PlayerDataManagement;
using UI;

namespace Gameplay.UI.LevelEnd;

/// <summary>Tells the player that the bag is full and it is time to build; the first time, it insists.</summary>
public sealed class BagFullPopUp : Component
{
    private const float animDuration = 0.5f;
    private const int handBuildButtonClickActivationDelay = 4;

    public required UIManager uiManager;
    public required SceneTransform visuals;
    public required SceneObject tapToContinue;
    public required AnimationStates hand;

    public void Show()
    {
        Object.Active = true;
        // Starts from nothing so that the growth to full size is seen each time it is shown.
        visuals.LocalScale = Vec3.Zero;
        visuals.ScaleTo(1f, animDuration).Eased(Ease.OutBack);
        if (!PlayerDataManager.PlayerData.ProgressionData.IsMergeLayerPlayed)
            PrepareForFirstTime();
    }

    public void PrepareForFirstTime()
    {
        tapToContinue.Active = false;
        CallLater(ShowBuildButtonClick, handBuildButtonClickActivationDelay);
    }

    public void ShowBuildButtonClick()
    {
        // The hand is switched on before its animation is asked to play, as an inactive object
        // would not run it.
        hand.Object.Active = true;
        hand.Play("Click");
    }

    public void OnBuildButton() => uiManager.HandleBuildClick();

    public void OnContinueButton() => uiManager.HandleNextLevelClick();
}
