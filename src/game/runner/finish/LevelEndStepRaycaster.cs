/*
 * Casts rays down from the player in each frame while enabled, and tells PlayerItem about new
 * finish steps and about the platform. The platform is handled in two stages: a long ray finds it
 * and gives the landing point, then a short one detects the landing and ends the level.
 */
using Gameplay.LevelBase.EndLevel;

namespace Gameplay.PlayerBase.EndLevel;

/// <summary>Looks down from the cube, past the end point, for the finish's steps or its platform.</summary>
public sealed class LevelEndStepRaycaster : Component
{
    private const float SearchReach = 100f;
    private const float LandingReach = 2.5f;

    private static readonly Vec3 raycastOffsetOfStep = 1.2f * Vec3.Left;
    private static readonly Vec3 raycastOffsetOfPlatform = 2.83f * Vec3.Left;

    public required SceneTransform playerTransform;
    public required PlayerItem playerItem;
    public required LayerSet levelEndStepLayer;
    public required LayerSet levelEndPlatformLayer;

    private readonly HashSet<SceneTransform> steppedSteps = [];
    private bool isLevelEndReached;

    /// <summary>
    /// From 30 units up, the first ray finds the platform. After that the reach is 2.5, so the next
    /// hit means that the cube is almost down.
    /// </summary>
    private float PlatformReach => isLevelEndReached ? LandingReach : SearchReach;

    public void EndRaycasting() => Enabled = false;

    protected override void OnFrame()
    {
        if (Below(raycastOffsetOfStep, SearchReach, levelEndStepLayer) is { } step)
        {
            // Add returns false for a step already in the set, so standing on one for many frames
            // counts it once.
            if (steppedSteps.Add(step.Transform))
                playerItem.OnNewLevelEndingStep();
        }
        else if (Below(raycastOffsetOfPlatform, PlatformReach, levelEndPlatformLayer) is { } hit)
        {
            var platform = hit.Find<StandPlatformLevelEnding>();
            if (isLevelEndReached)
                LandOn(platform);
            else
                AimAt(platform);
        }
    }

    private void AimAt(StandPlatformLevelEnding? platform)
    {
        playerItem.OnLevelEndPlatformReached(platform?.GetLandingPosition() ?? playerTransform.Position);
        isLevelEndReached = true;
    }

    private void LandOn(StandPlatformLevelEnding? platform)
    {
        playerItem.EndLevelDirectly();
        // Switched off before the platform is told, so the landing is reported once.
        EndRaycasting();
        platform?.OnPlayerLanded();
    }

    private SceneObject? Below(Vec3 offset, float reach, LayerSet layers) =>
        PhysicsQuery.CastRay(playerTransform.Position + offset, Vec3.Down, reach, layers, out var hit)
            ? hit.Collider.Object
            : null;
}
