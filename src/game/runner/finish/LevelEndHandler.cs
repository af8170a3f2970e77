/*
 * Switches the screen from the run to the finish and forwards bag requests to MergeItemBagPanel,
 * so the player's code needs no link to the panel. ActivateLevelEnd also starts
 * LevelEndStepRaycaster, which later switches itself off on landing.
 */
using HUD;
using MergeItemBag.UI;
using UI;

namespace Gameplay.PlayerBase.EndLevel;

/// <summary>Swaps the run's interface for the cube bag at the finish, and speaks to the bag for the player.</summary>
public sealed class LevelEndHandler : Component
{
    public required LevelEndStepRaycaster levelEndStepRaycaster;
    public required MergeItemBagPanel mergeItemBagPanel;
    public required GameplayHUDManager hudManager;
    public required UIManager uiManager;

    public void ActivateLevelEnd()
    {
        levelEndStepRaycaster.Enabled = true;
        uiManager.HideTopContents();
        hudManager.HideMoneyIndicator();
        hudManager.HideGameContents();
        mergeItemBagPanel.ShowMergeItemCapacityBar();
    }

    public void UpdateMergeItemCapacityBar() => mergeItemBagPanel.UpdateMergeItemCapacityBar();

    public SceneTransform GetCapacityBarHudPoint() => mergeItemBagPanel.GetMergeItemCapacityBarPoint();

    /// <summary>
    /// The answer comes back only through the two callbacks, and this class keeps no record of the
    /// offer.
    /// </summary>
    public void ShowUnlimitedCapacityOffer(Action onAccept, Action onDecline) =>
        mergeItemBagPanel.ShowUnlimitedCapacityOfferPopup(onAccept, onDecline);
}
