/*
 * Moves its own Transform in from one side for a new area and out to the other for an old one, so
 * that when both run together they pass in the same direction. Each callback comes when its slide
 * is over.
 */
namespace BuildingLayer.AreaBase;

/// <summary>Slides an area into and out of view, and lights its fireworks.</summary>
public sealed class AreaAnimator : Component
{
    public const float unlockAnimStartDelay = 1f;
    public const float unlockAnimDuration = 1.5f;
    private const float completionAnimStartDelay = 1f;
    private const float completionAnimDuration = 1.5f;

    /// <summary>Where the area rests.</summary>
    public required SceneTransform areaTransform;
    public required SceneObject fireworks;
    public Vec3 areaMovementDirection = Vec3.Right;
    public float outOfSigthDistance = 60f;

    private Vec3 WayOutOfSight => areaMovementDirection * outOfSigthDistance;

    public void AnimateUnlockOfNewArea(Action? callback)
    {
        // Read before the area is moved, so the goal stays put even if areaTransform moves along.
        var rest = areaTransform.Position;
        // Set out of sight at once, not after the delay, so the area isn't seen at rest first.
        Transform.Position = rest + WayOutOfSight;
        Transform.MoveTo(rest, unlockAnimDuration).After(unlockAnimStartDelay).Eased(Ease.InOutSine).WhenDone(callback);
    }

    public void AnimateCompletionOfOldArea(Action? callback) => Transform
        .MoveTo(areaTransform.Position - WayOutOfSight, completionAnimDuration)
        .After(completionAnimStartDelay)
        .Eased(Ease.InSine)
        .WhenDone(callback);

    public void AnimateFireworks() => fireworks.Active = true;
}
