/*
 * Carries out IMergeShape for bodies whose look a subclass decides. Prepare asks TryShow first and
 * places the body only if the data suits it, while shrinking is passed on to Shrinker.
 */
using Gameplay.Items.MergeItems.Merging;
using Gameplay.MergeShapes.Core;

namespace Gameplay.MergeShapes;

/// <summary>What numbered and rainbow bodies have in common.</summary>
public abstract class TrackCubeShape : Component, IMergeShape
{
    public required PhysicsCollider collider;
    public required MeshView meshRenderer;
    public required Shrinker shrinker;
    public required SceneObject attractingGfx;

    public SceneObject AttractingGfx => attractingGfx;

    protected RenderMaterial Material => meshRenderer.OwnMaterial();

    public void Prepare(MergeData mergeData, Vec3 position, Quat rotation, SceneTransform parent)
    {
        // On a mismatch the body keeps its old place and parent, and the caller learns of it only
        // through the log.
        if (!TryShow(mergeData))
        {
            Log.Warning($"Can't init {GetType().Name} with {mergeData.GetType().Name}");
            return;
        }

        Transform.Place(position, rotation);
        Transform.Reparent(parent);
    }

    public void DisableCollider() => collider.Enabled = false;

    /// <summary>
    /// Leaves Enabled alone, so a collider that DisableCollider switched off stays off.
    /// </summary>
    public void EnableColliderPhysics(bool enable) => collider.IsTrigger = !enable;

    public void Shrink(bool fast, Action? callback)
    {
        if (fast)
            shrinker.AnimateFast(callback);
        else
            shrinker.Animate(callback);
    }

    /// <summary>Shows a value, if it is of this body's kind.</summary>
    protected abstract bool TryShow(MergeData mergeData);
}
