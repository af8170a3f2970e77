/*
 * Ends a won run in one of two ways. On steps, OnNewLevelEndingStep splits off one piece a step
 * until the lowest degree is reached; on a platform, EndLevelDirectly starts a routine that does
 * the splits in a row and brings the character back. Both use SplitOffForBag and PutInBag and end
 * in a delayed CompleteLevel. There splitCount picks the coin multiplier and earnedCubeCount tells
 * how many pieces the bag took, while levelComplete keeps further steps from splitting.
 */
using Gameplay.LevelBase.EndLevel;
using Gameplay.SplitShapes;
using Managers;
using MergeItemBag;
using PlayerDataManagement;
using Services;

namespace Gameplay.PlayerBase;

// The finish: the cube splits down to degree 1, each piece flies into the bag, and the character returns.
public sealed partial class PlayerItem
{
    private const float completeLevelDelay = 2f;
    private const float levelEndPimboTransformationDelay = 0.2f;
    private const float PauseAfterLanding = 0.5f;
    private const float PauseBeforeOffer = 0.5f;
    private const float PauseBetweenSplits = 0.15f;

    private static readonly Vec3 splitCubeSpawnOffsetOnPlatform = 0.5f * Vec3.Up;

    private int earnedCubeCount;
    private int splitCount;
    private bool levelComplete;

    public void StartLevelEndMovement() => playerMovement.IncreaseLimitMoveVelocityForLevelEnd();

    public void OnLevelEndPlatformReached(Vec3 landingPos)
    {
        playerMovement.OnReachedToLevelEndingPlatform(landingPos.X);
        playerMotor.Deactivate();
    }

    public void EndLevelDirectly()
    {
        levelComplete = true;
        StartRoutine(FinishOnPlatform());
    }

    public void OnNewLevelEndingStep()
    {
        if (splitCount++ == 0)
            StartLevelEndMovement();
        if (levelComplete)
            return;
        // With degree 3, two steps split the cube down to 1 and the third ends the level with
        // splitCount at 3.
        if (playerDegreeHandler.Degree > startDegree)
        {
            SplitLevelEndOnStep();
            return;
        }

        playerMovement.OnArrivedToLastLevelEndingStep();
        playerMotor.Deactivate();
        CallLater(CompleteLevel, completeLevelDelay);
        levelComplete = true;
    }

    public ILevelEndSplitShape CreateLevelEndSplitCube(Vec3 creationPoint, float scaleFactor)
    {
        var cube = SplitShapeProvider.GetLevelEndSplitShape();
        cube.Prepare(
            playerDegreeHandler.Degree, creationPoint, playerTransform.LocalScale * scaleFactor, Quat.Identity);
        return cube;
    }

    public void CompleteLevel()
    {
        var collected = Player.CollectedMoneyInLevel;
        // In decimal, so that 1.4 × 45 pays 63 and not the 62.99… of binary fractions.
        var total = (int)((decimal)LevelEnding.LevelEndInstance!.GetMultiplier(splitCount - 1) * collected);
        // AddMoneyToRecord adds the run's unrecorded coins itself, so only the bonus is passed: 18
        // for 45 coins that pay 63.
        Player.AddMoneyToRecord(total - collected);
        GameManager.Instance.CompleteLevel(total, earnedCubeCount);
    }

    private IEnumerator<Wait> FinishOnPlatform()
    {
        yield return Wait.Seconds(PauseAfterLanding);

        // Counted once up front, since Degree falls with each split below.
        var splits = playerDegreeHandler.Degree - startDegree;
        var knowsTheBag = PlayerDataManager.PlayerData.ProgressionData.IsMergeLayerTutorialDone;
        var overflowEnabled = knowsTheBag && MergeItemBagManager.PlayerHasUnlimitedCapacity(out _);
        // Equal to splits when the bag is still unknown or has no limit, so that split never gets
        // there and no offer is made.
        var fitting = knowsTheBag && !overflowEnabled ? playerInventoryInterface.GetInventorySpace() : splits;

        for (var split = 0; split < splits; split++)
        {
            // With 5 splits and room for 3, the offer comes once, before the fourth piece. If it
            // is declined or no video is available, the rest still fly, but count only if the bag
            // takes them.
            if (split == fitting && RVManager.IsRewardedVideoAvailable())
            {
                yield return Wait.Seconds(PauseBeforeOffer);
                var waitingForUser = true;
                levelEndHandler.ShowUnlimitedCapacityOffer(
                    onAccept: () => (overflowEnabled, waitingForUser) = (true, false),
                    onDecline: () => waitingForUser = false);
                yield return Wait.While(() => waitingForUser);
            }

            splitCount++;
            SplitLevelEndOnPlatform(overflowEnabled);
            yield return Wait.Seconds(PauseBetweenSplits);
        }

        yield return Wait.Seconds(levelEndPimboTransformationDelay);
        pimboSwitchAnimation.AnimateSwitch(() =>
        {
            ShowPimbo(true);
            pimbo.PlayLevelEndAnimation();
        });
        CallLater(CompleteLevel, completeLevelDelay);
    }

    private void SplitLevelEndOnPlatform(bool overflowEnabled)
    {
        var cube = SplitOffForBag(splitCubeSpawnOffsetOnPlatform, scaleFactor: 0.75f);
        LevelEnding.LevelEndInstance!.OnPlayerSplit();
        // Each piece keeps the flag it was launched with, so accepting the offer changes only
        // later ones.
        cube.AnimatePlatform(levelEndHandler.GetCapacityBarHudPoint(), () => PutInBag(overflowEnabled));
    }

    private void SplitLevelEndOnStep() => SplitOffForBag(splitCubeSpawnOffset, scaleFactor: 0.5f)
        .AnimateStep(levelEndHandler.GetCapacityBarHudPoint(), () => PutInBag(overflowEnabled: false));

    private ILevelEndSplitShape SplitOffForBag(Vec3 spawnOffset, float scaleFactor)
    {
        // Splitting first gives the piece the lowered degree: a cube of degree 4 becomes 3, and so
        // does its piece.
        playerDegreeHandler.Split();
        playerShape.SplitAnimation.AnimateLevelEndSplitOnPlatform();
        return CreateLevelEndSplitCube(playerTransform.Position + spawnOffset, scaleFactor);
    }

    /// <summary>
    /// Runs when a piece's flight calls back, which must happen before CompleteLevel reads
    /// earnedCubeCount for the piece to be counted.
    /// </summary>
    private void PutInBag(bool overflowEnabled)
    {
        if (playerInventoryInterface.TryAddMergeItem(overflowEnabled))
            earnedCubeCount++;
        levelEndHandler.UpdateMergeItemCapacityBar();
    }
}
