/*
 * Runs the short life of a cube lost to a hazard. Prepare places it, sets it drifting and starts a
 * sequence that ends by destroying it, so the caller has nothing to return. AddJumpForce is
 * optional and belongs after Prepare, which would otherwise overwrite its velocity.
 */
using Gameplay.MergeShapes.Core;

namespace Gameplay.SplitShapes;

/// <summary>What a hazard knocks off the player.</summary>
public interface ISplitShape
{
    void Prepare(int degree, Vec3 position, Quat rotation);

    void AddJumpForce();

    SceneTransform GetTransform();
}

/// <summary>A lost cube that pops up, drifts back, loses its colour and shrinks away.</summary>
public sealed class SplitShape : SplitCube, ISplitShape
{
    /// <summary>
    /// Counted from the end of the growth, so a cube lasts 0.2 + 1 + 0.2 = 1.4 seconds in all.
    /// </summary>
    private const float lifetimeBeforeShrink = 1f;
    /// <summary>
    /// Also the time that the cube takes to grow at the start.
    /// </summary>
    private const float shrinkDuration = 0.2f;

    private static readonly Vec3 initialVelocity = Vec3.Left;
    private static readonly Vec3 jumpForcedVelocity = 10f * Vec3.Up;

    public required PhysicsBody rb;
    public required SceneTransform pivotTransform;
    public required ColorAbsorber colorAbsorber;

    public void Prepare(int degree, Vec3 position, Quat rotation)
    {
        SetPositionAndRotation(position, rotation);
        rb.Velocity = initialVelocity;
        ShowDegree(degree);
        // Comes after ShowDegree, so that the absorber starts from the colour of this degree.
        colorAbsorber.AbsorbColor(Material);

        // Read before the pivot is zeroed, since it is the size to grow back to. A second Prepare
        // during the animation would take a partial size as the full one.
        var fullScale = pivotTransform.LocalScale;
        pivotTransform.LocalScale = Vec3.Zero;
        new Sequence(Object)
            .Then(pivotTransform.ScaleTo(fullScale, shrinkDuration).Eased(Ease.InOutSine))
            .Pause(lifetimeBeforeShrink)
            .Then(pivotTransform.ScaleTo(0f, shrinkDuration).Eased(Ease.InOutSine))
            .Call(Object.Destroy);
    }

    /// <summary>
    /// Replaces the velocity instead of adding to it, so the leftward drift ends and the cube goes
    /// straight up at 10.
    /// </summary>
    public void AddJumpForce() => rb.Velocity = jumpForcedVelocity;

    public SceneTransform GetTransform() => Transform;
}
