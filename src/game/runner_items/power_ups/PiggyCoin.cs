using Gameplay.Mechanics;

namespace Gameplay.PowerUps.Core;

/// <summary>A coin that hops out of the piggy bank and then flies to the player.</summary>
public sealed class PiggyCoin : Component
{
    private const float minJumpHeigth = 1.5f;
    private const float maxJumpHeigth = 3f;
    private const float minJumpDuration = 0.25f;
    private const float maxJumpDuraiton = 1f;
    private const float scaleDuration = 0.2f;
    private const float xPosDeviation = 2f;
    private const float zPosDeviation = 1.25f;
    private const float maxForceStartDelay = 0.3f;
    private const float force = 2f;
    private const int QuarterTurns = 5;

    public required PhysicsCollider col;
    public required AttractionForce attractionForce;
    public Vec3 targetScale = new(0.75f);

    private SceneTransform attractionPoint = null!;

    public void Animate(SceneTransform attractionPoint, SceneTransform parent)
    {
        this.attractionPoint = attractionPoint;
        col.Enabled = false;
        Transform.Reparent(parent);
        Transform.LocalScale = Transform.LocalPosition = Vec3.Zero;

        var dice = Chance.Rules;
        var landing = new Vec3(dice.Between(-xPosDeviation, xPosDeviation), 0f, dice.Between(-zPosDeviation, zPosDeviation));
        var height = dice.Between(minJumpHeigth, maxJumpHeigth);
        var duration = dice.Between(minJumpDuration, maxJumpDuraiton);

        var tumble = new Sequence(Object);
        for (var k = 1; k <= QuarterTurns; k++)
            tumble.Then(Transform.TurnTo(Vec3.Right * (90f * k), duration / QuarterTurns).Eased(Ease.Linear));
        Transform.ScaleTo(targetScale, scaleDuration);
        Transform.JumpLocallyTo(landing, height, jumps: 1, duration).WhenDone(OnAnimEnd);
    }

    private void OnAnimEnd()
    {
        col.Enabled = true;
        CallLater(StartAttractionForce, Chance.Rules.Between(0f, maxForceStartDelay));
    }

    private void StartAttractionForce()
    {
        Transform.TurnTo(Vec3.Zero, 1f);
        attractionForce.GetAttractedTo(attractionPoint, force);
    }
}
