/*
 * Moves, swings and shrinks a cube at the same time, all within a quarter of a second. When it
 * lands, the caller's callback runs, and the counter is refreshed from the stock, which already
 * includes the cube.
 */
using HUD;
using PlayerDataManagement;

namespace GameplayMeta.MergeAndBuildGameplay.UI.Core;

/// <summary>One cube on its arc from the generator into the cube counter.</summary>
public sealed class CubeGeneratorCollectAnimation : Component
{
    private const float collectCubeAnimationDuration = 0.25f;
    private const float HalfWay = collectCubeAnimationDuration / 2f;

    public void Animate(MergeItemCountIndicator indicator, Action? callback)
    {
        var offset = indicator.cubeIconPivot.Position - Transform.Position;
        var bump = Vec3.Right * (GameScreen.Width / 10f);
        Transform.ScaleTo(0f, collectCubeAnimationDuration).Eased(Ease.InCubic);
        // The swing goes out in the first half and back in the second, so it adds up to zero and
        // the cube still ends at the counter.
        Transform.MoveLocallyBy(bump, HalfWay);
        Transform.MoveLocallyBy(-bump, HalfWay).After(HalfWay);
        Transform.MoveBy(offset, collectCubeAnimationDuration)
            .WhenDone(callback)
            .WhenDone(() => CollectCubeAnimationCallback(indicator));
    }

    public void CollectCubeAnimationCallback(MergeItemCountIndicator indicator)
    {
        if (!indicator.Exists())
            return;
        indicator.UpdateMergeItemCountText(PlayerDataManager.PlayerData.MergeLayerInventoryData.MergeItemCount);
        indicator.AnimateValueChange();
        Object.Destroy();
    }
}
