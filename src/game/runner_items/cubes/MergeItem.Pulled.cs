/*
 * Ties a cube to a balloon by a spring rope and lets an attraction pull it free. Attach makes the
 * rope; its break, DetachByAttached or a starting attraction moves the cube to a loose state
 * through ChangeMergeProperties. That method calls OnAttracted while the old state is still set,
 * because DetachFromAttachment finds the balloon in it.
 */
using Core;
using Gameplay.Items.MergeItems.Merging;
using Gameplay.Mechanics;

namespace Gameplay.Items.MergeItems;

// The two things that pull at a cube: the rope of a balloon and the cube magnet.
public sealed partial class MergeItem
{
    private const float RopeStiffness = 300f;
    private const float RopeBreakForce = 100f;
    private const float AttractedRopeBreakForce = 5f;
    private const float AttractedMassMultiplier = 0.1f;

    private static readonly Vec3 RopeKnot = Vec3.Up * 0.5f;
    private static readonly Vec3 RopeEndBelowBalloon = Vec3.Down * 1.75f;

    private SpringTether? rope;

    public void Attach(PhysicsBody connectedBody)
    {
        rope = Object.Add(new SpringTether
        {
            ConnectedBody = connectedBody,
            Anchor = RopeKnot,
            ConnectedAnchor = RopeEndBelowBalloon,
            Stiffness = RopeStiffness,
            Damping = 0f,
            BreakForce = RopeBreakForce,
        });
        rope.Broke += OnRopeBroke;
    }

    public void DetachByDestroy() => DetachFromAttachment();

    public bool TryGetAttachmentWorldPosition(out Vec3 position)
    {
        // The knot turns with the cube: on a cube lying on its side it is half a unit sideways
        // from the centre.
        position = IsAlive ? Transform.Position + Transform.Rotation * RopeKnot : Vec3.Zero;
        return IsAlive;
    }

    public void DetachByAttached()
    {
        // Unlike DetachFromAttachment, this does not tell the balloon to ascend.
        rope?.Enabled = false;
        ChangeMergeProperties(new Awake());
    }

    public bool TryStartAttractingForce(SceneTransform attractionPoint, float force)
    {
        if (!IsRunning)
            return false;
        Object.Add(new AttractionForce()).GetAttractedTo(rb, attractionPoint, force, AttractedMassMultiplier);
        ShowAttracted(true);
        ChangeMergeProperties(new Attracted());
        return true;
    }

    public void EndAttracting()
    {
        ShowAttracted(false);
        ChangeMergeProperties(new Awake());
    }

    private void ShowAttracted(bool isAttracted)
    {
        Object.Layer = isAttracted ? GameLayers.Attracted : GameLayers.Default;
        gravity.Enabled = !isAttracted;
        mergeShape?.AttractingGfx?.Active = isAttracted;
    }

    private void OnAttracted()
    {
        // The rope is weakened from 100 to 5 rather than removed, so that a much smaller pull
        // snaps it.
        rope?.BreakForce = AttractedRopeBreakForce;
        DetachFromAttachment();
    }

    private void OnRopeBroke()
    {
        DetachFromAttachment();
        ChangeMergeProperties(new Awake());
    }

    private void DetachFromAttachment()
    {
        // Must run before the state changes. Once the cube is Attracted the pattern no longer
        // matches, so a later rope break does not send the balloon off again.
        if (MergeProperties is AttachedToBaloon { Balloon: { IsAlive: true } balloon })
            balloon.AscendByDetach();
        EnableColliderPhysics();
    }
}
