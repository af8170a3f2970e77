using MergeLayer.Services;

namespace MergeLayer;

// The cubes are in the stock at once; the add button shows them when a stream of little ones has flown in.
public sealed partial class TimedCubeOffer
{
    private const float mergeItemFXSpawnInterval = 0.1f;
    private const float mergeItemFXLifetime = 0.45f;
    private const int EffectCount = 15;
    private const float PunchDuration = 0.1f;

    public required SceneTransform fxTargetImage;
    public required ViewCamera uiCam;
    public required ViewCamera mergeLayerCam;

    public void GiveRVPrize(int cubeCount)
    {
        inventory.RecordAddedMergeItem(cubeCount);
        StartRoutine(ShowRewardEffects(EffectCount, CalculateFXCrestionPosition(), fxTargetImage.Position));
    }

    public Vec3 CalculateFXCrestionPosition() =>
        mergeLayerCam.FromViewport(uiCam.ToViewport(Transform.Position) with { Z = 0f });

    private IEnumerator<Wait> ShowRewardEffects(int count, Vec3 startPosition, Vec3 targetPosition)
    {
        for (var i = 0; i < count; i++)
        {
            Transform.PunchScale(new Vec3(0.2f), PunchDuration);
            FlyEffect(startPosition, targetPosition);
            yield return Wait.Seconds(mergeItemFXSpawnInterval);
        }
        inventory.ApplyRecordedMergeItems();
        EndOffer();
    }

    private void FlyEffect(Vec3 startPosition, Vec3 targetPosition)
    {
        var effect = FXProvider.GetMergeItemRecycleFX();

        // Under the inventory it is hidden with the board, and never seen flying across the menu.
        effect.Transform.Reparent(inventory.Transform);
        effect.Transform.Position = startPosition;
        effect.Transform.LocalScale = new Vec3(0.5f);
        effect.Transform.ScaleTo(1f, mergeItemFXLifetime);
        effect.Transform.MoveTo(targetPosition, mergeItemFXLifetime).WhenDone(() =>
        {
            FXProvider.ReturnMergeItemRecycleFX(effect);
            fxTargetImage.PunchScale(new Vec3(0.1f), PunchDuration);
        });
    }
}
