/*
 * Sends each kind of hit through SplitOrDie, which either takes a degree off and returns the
 * piece, or kills the cube and returns null. Both deaths end in Fail, which stops the cube,
 * reports the loss and raises levelFail, so that later deaths are ignored. From degree 3, two hits
 * leave degree 1 and the third kills.
 */
using Gameplay.SplitShapes;
using Managers;
using Services;

namespace Gameplay.PlayerBase;

// What hazards do to the cube: each splits a degree off it, and the last degree is its life.
public sealed partial class PlayerItem
{
    private static readonly Vec3 splitCubeSpawnOffset = 0.5f * Vec3.Left;

    private bool levelFail;

    public void TrySplit() => SplitOrDie(splitCubeSpawnOffset);

    public void TrySplitByBurning() => SplitOrDie(splitCubeSpawnOffset)?.AddJumpForce();

    public void TrySplitByArrow(SceneTransform arrow)
    {
        var splitCube = SplitOrDie(Vec3.Zero);
        // Without a piece the arrow sticks to the player instead.
        arrow.Reparent(splitCube?.GetTransform() ?? playerTransform);
        if (splitCube is not null)
            playerMovement.AddSplitForce();
    }

    public void Die()
    {
        if (levelFail)
            return;
        playerShape.DisappearAnimation.Animate();
        Fail(freezeImmediately: true);
    }

    /// <summary>
    /// Unlike Die, this plays no disappearance and does not ask for an immediate freeze.
    /// </summary>
    public void DieByFalling()
    {
        if (!levelFail)
            Fail(freezeImmediately: false);
    }

    /// <summary>The cube that was split off; none if there was nothing left to split.</summary>
    private ISplitShape? SplitOrDie(Vec3 spawnOffset)
    {
        if (levelFail || playerDegreeHandler.Degree <= startDegree)
        {
            // After a fail Die returns at once, so a late hit only yields null.
            Die();
            return null;
        }

        playerDegreeHandler.Split();
        playerShape.SplitAnimation.AnimateGameplaySplit();
        var splitCube = SplitShapeProvider.GetSplitShape();
        splitCube.Prepare(playerDegreeHandler.Degree, playerTransform.Position + spawnOffset, Quat.Identity);
        playerShape.ShowSplitEffect();
        return splitCube;
    }

    private void Fail(bool freezeImmediately)
    {
        playerMotor.Deactivate();
        playerMovement.DeactivateAndFreeze(freezeImmediately);
        GameManager.Instance.FailLevel();
        levelFail = true;
    }
}
