using GameData.GameFlow;
using Gameplay.PlayerBase.EndLevel;
using PlayerDataManagement;

namespace HUD;

/// <summary>A display of cubes whose icon and number jump when the count changes.</summary>
public abstract class CubeStockIndicator : Indicator
{
    private bool animating;

    /// <summary>The saved stock, and whatever the runner's finish has put in the bag since its level began.</summary>
    protected static int Stock =>
        PlayerDataManager.PlayerData.MergeLayerInventoryData.MergeItemCount + PlayerInventoryInterface.UnbankedCubes;

    protected static int Capacity =>
        GameFlowData.GetMergeItemCapacity(PlayerDataManager.PlayerData.ProgressionData.IsMergeLayerUnlocked);

    /// <summary>Does nothing, and answers no, while the last punch is still running.</summary>
    protected bool TryPunch(SceneTransform icon, UiLabel text, float strength, float duration)
    {
        if (animating)
            return false;

        animating = true;
        icon.PunchScale(new Vec3(strength), duration);
        text.Transform.PunchScale(new Vec3(strength), duration).WhenDone(() => animating = false);
        return true;
    }
}
