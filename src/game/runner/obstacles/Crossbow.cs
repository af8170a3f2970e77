/*
 * Runs one looped sequence that makes an arrow, focuses the laser, pulls the trigger, shoots and
 * lets the bow recoil. The arrow field holds the bolt only from CreateArrow to ShootArrow; after
 * that the bolt flies and destroys itself on its own.
 */
namespace Gameplay.Obstacles;

/// <summary>Draws, aims with a laser and shoots an arrow across the track, over and over.</summary>
public sealed class Crossbow() : OffsetObstacle(new(-19, 0, 0), new(2, 0, 0))
{
    public required ITemplate<Arrow> arrowPrefab;
    public required SceneTransform arrowParent;
    public required SceneTransform rotationPivot;
    public required SceneTransform trigger;
    public required SceneTransform laser;
    public required float waitDuration;
    public required float tensionDuration;
    public required float reactionAngle;
    public required float triggerAngle;
    public required float reactionDuration;
    public required float triggerDuration;
    public required float laserFocusDuration;
    public required Vec3 laserFocusEndScale;

    private Arrow? arrow;

    public static Vec3 HiddenLaserScale => new(0, 7, 0);

    /// <summary>
    /// The arrow draws itself while this sequence goes on, so it lies ready before the shot: a
    /// tension of 1, a focus of 0.5 and a reaction of 0.1 shoot it 1.6 after its creation.
    /// </summary>
    protected override void Activate() => new Sequence(Object)
        .Pause(waitDuration)
        .Call(CreateArrow)
        .Pause(tensionDuration / 2f)
        .Then(laser.ScaleTo(laserFocusEndScale, laserFocusDuration))
        .Pause(tensionDuration / 2f)
        .Then(trigger.TurnLocallyTo(Vec3.Right * triggerAngle, reactionDuration))
        .Call(ShootArrow)
        .Call(HideLaser)
        .Then(trigger.TurnLocallyTo(Vec3.Zero, triggerDuration))
        .With(rotationPivot.TurnLocallyTo(Vec3.Right * reactionAngle, reactionDuration))
        .Then(rotationPivot.TurnLocallyTo(Vec3.Zero, 2f * reactionDuration))
        .Looped();

    private void CreateArrow()
    {
        if (arrow.Exists())
            return;

        arrow = arrowPrefab.Make(arrowParent);
        // Starts one unit behind its rest point and without size, since Tense slides it to local
        // zero and grows it.
        arrow.Transform.PlaceLocally(Vec3.Back, Quat.Identity);
        arrow.Transform.LocalScale = Vec3.Zero;
        arrow.Tense(tensionDuration);
    }

    private void ShootArrow()
    {
        // An arrow that the cube ran into while it was waiting has left with the cube.
        if (arrow.Exists() && arrow.Transform.Parent == arrowParent)
        {
            // Leaves the bow first, so that the recoil cannot carry the arrow along.
            arrow.Transform.Reparent(null);
            arrow.Fly();
        }

        arrow = null;
    }

    private void HideLaser() => laser.LocalScale = HiddenLaserScale;
}
