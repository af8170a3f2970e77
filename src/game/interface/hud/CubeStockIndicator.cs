using GameData.GameFlow;
using PlayerDataManagement;

namespace HUD;

/// <summary>A display of cubes whose icon and number jump when the count changes.</summary>
public abstract class CubeStockIndicator : Indicator
{
    private bool animating;

    protected static int SavedCount => PlayerDataManager.PlayerData.MergeLayerInventoryData.MergeItemCount;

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
