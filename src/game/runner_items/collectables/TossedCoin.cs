/*
 * Throws a coin out of its parent and then hands it to AttractionForce. Animate shrinks it to
 * nothing at the parent's origin and starts growth, tumble and jump at once; landing runs
 * OnAnimEnd, and after a random wait StartAttractionForce begins the pull. A subclass supplies the
 * sideways landing distance through DrawSideways.
 */
using Gameplay.Mechanics;

namespace Gameplay.Collectables.Core;

/// <summary>A coin that tumbles out of something and then flies to the player.</summary>
public abstract class TossedCoin : Component
{
    private const float minJumpHeigth = 1.5f;
    private const float maxJumpHeigth = 3f;
    private const float minJumpDuration = 0.25f;
    private const float maxJumpDuraiton = 1f;
    private const float scaleDuration = 0.2f;
    private const float zPosDeviation = 1.25f;
    private const float maxForceStartDelay = 0.3f;
    private const float force = 2f;
    private const int QuarterTurns = 5;
    private const float RightingDuration = 1f;

    public required PhysicsCollider col;
    public required AttractionForce attractionForce;
    public Vec3 targetScale = new(0.75f);

    private SceneTransform attractionPoint = null!;

    public void Animate(SceneTransform attractionPoint, SceneTransform parent)
    {
        this.attractionPoint = attractionPoint;
        col.Enabled = false;
        Transform.Reparent(parent);
        // Zeroed after reparenting, since both are relative to the new parent, as is the landing
        // point below.
        Transform.LocalScale = Transform.LocalPosition = Vec3.Zero;

        var dice = Chance.Rules;
        var landing = new Vec3(DrawSideways(dice), 0f, dice.Between(-zPosDeviation, zPosDeviation));
        var height = dice.Between(minJumpHeigth, maxJumpHeigth);
        var duration = dice.Between(minJumpDuration, maxJumpDuraiton);
        Tumble(duration);
        Transform.ScaleTo(targetScale, scaleDuration);
        Transform.JumpLocallyTo(landing, height, jumps: 1, duration).WhenDone(OnAnimEnd);
    }

    /// <summary>How far along the track from its source the coin lands.</summary>
    protected abstract float DrawSideways(Dice dice);

    private void Tumble(float duration)
    {
        var sequence = new Sequence(Object);
        // The targets are absolute, 90 to 450 degrees, with a fifth of the duration each: a 1 s
        // jump gives 0.2 s a step, and the tumble ends with the jump. The coin lands a quarter
        // turn off, which StartAttractionForce rights.
        for (var i = 1; i <= QuarterTurns; i++)
            sequence.Then(Transform.TurnTo(Vec3.Right * (i * 90f), duration / QuarterTurns).Eased(Ease.Linear));
    }

    private void OnAnimEnd()
    {
        // Off since Animate, so that the coin cannot be caught before it lands.
        col.Enabled = true;
        CallLater(StartAttractionForce, Chance.Rules.Between(0f, maxForceStartDelay));
    }

    private void StartAttractionForce()
    {
        // The player may have caught the coin where it landed.
        if (!IsRunning)
            return;
        Transform.TurnTo(Quat.Identity, RightingDuration);
        attractionForce.GetAttractedTo(attractionPoint, force);
    }
}
