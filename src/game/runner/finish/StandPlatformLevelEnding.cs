/*
 * Ends a level on a landing platform. Reaching the finish hands the cube to PlayerItem's closing
 * movement, landing brings up the label, coin, confetti and camera, and each split after that
 * raises the number on the label. The label's resting scale is taken in the first frame, so that
 * has to come before a split.
 */
using Gameplay.LevelBase.EndLevel.Core;
using Gameplay.PlayerBase;
using Managers;

namespace Gameplay.LevelBase.EndLevel;

/// <summary>The landing platform, whose label counts the multiplier up as the cube splits.</summary>
public sealed class StandPlatformLevelEnding : Component, ILevelEnding
{
    private const float multiplierTextAppearDuration = 0.2f;
    private const float multiplierTextAnimDuration = 0.2f;
    private const float punchScale = 0.15f;
    private const float multiplierIncreasePerSplit = 0.2f;

    public required SceneObject confetties;
    public required VirtualCamera vcLevelEnd;
    public required WorldLabel multiplierText;
    public required SpriteView coinSprite;
    public required SceneTransform multiplierPivot;
    public required SceneTransform landingZone;

    private Vec3 initialMultipllierTextScale;
    private int totalSplitCount;

    public LevelEndType GetLevelEndType() => LevelEndType.StandPlatform;

    /// <summary>
    /// Grows in a straight line from x1: three steps give 1 + 0.2 * 3 = 1.6.
    /// </summary>
    public float GetMultiplier(int stepCount) => 1f + multiplierIncreasePerSplit * stepCount;

    public Vec3 GetLandingPosition() => landingZone.Position;

    public void OnLevelEndReached() => PlayerItem.Instance.StartLevelEndMovement();

    public void OnPlayerLanded()
    {
        confetties.Active = multiplierPivot.Object.Active = true;
        multiplierText.FadeTo(1f, multiplierTextAppearDuration);
        coinSprite.FadeTo(1f, multiplierTextAppearDuration);
        vcLevelEnd.Priority = 1;
        GameManager.Instance.OverrideActiveVirtualCam(vcLevelEnd);
    }

    public void OnPlayerSplit()
    {
        // The count goes up after it is read, so the first split shows x1.0 and the second x1.2.
        multiplierText.Text = $"x{GetMultiplier(totalSplitCount++):F1}";
        Tweens.Kill(multiplierPivot);
        // A punch killed halfway leaves the pivot off its size, so quick splits would add up
        // without this reset.
        multiplierPivot.LocalScale = initialMultipllierTextScale;
        multiplierPivot.PunchScale(new Vec3(punchScale), multiplierTextAnimDuration);
    }

    public void Destroy() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        multiplierPivot.Object.Active = false;
        initialMultipllierTextScale = multiplierPivot.LocalScale;
    }
}
