/*
 * Flies onto the cube and then poses its wheels from the data given to UpdateWheels.
 * PlayJumpAnimation changes only wheelOffset, which becomes visible at the next UpdateWheels, so
 * that call has to keep coming during a jump. EndWheelsBehaviour leads to Detach, which sends the
 * toy tumbling.
 */
namespace Gameplay.Toys;

/// <summary>Turn the cube into a little car that drives by itself.</summary>
public sealed class Wheels : WornToy
{
    private const float appearAnimDuration = 0.5f;
    private const float detachMoveAnimDuration = 15f;
    private const float detachRotateAnimDuration = 5f;
    private const float jumpAnimLoosenDuration = 0.1f;
    private const float jumpAnimTightenDuration = 0.3f;
    private const float jumpAnimOffsetUnits = 0.4f;

    public required SceneTransform[] wheels;
    public Vec3 detachPosOffset = new(3f, 7.5f, 20f);
    public Vec3 detachRotOffset = new(0f, 720f, 720f);

    private float wheelOffset;

    public void EndWheelsBehaviour() => EndBehaviour();

    public void UpdateWheels((Vec3 Position, Quat Rotation)[] wheelData)
    {
        // A wrong count moves no wheel at all, and the previous poses remain.
        if (wheelData.Length != wheels.Length)
        {
            Log.Warning("Wheel data count is different from wheel count");
            return;
        }

        // The offset lowers each wheel along the toy's own up axis: at 0.4 it sits 0.4 under its
        // given position.
        for (var i = 0; i < wheels.Length; i++)
            wheels[i].Place(wheelData[i].Position - Transform.Up * wheelOffset, wheelData[i].Rotation);
    }

    public void PlayJumpAnimation()
    {
        // A second jump starts over, as two sequences would both write wheelOffset.
        Tweens.Kill(Object);
        new Sequence(Object)
            .Then(OffsetWheels(0f, jumpAnimOffsetUnits, jumpAnimLoosenDuration).Eased(Ease.OutSine))
            .Then(OffsetWheels(jumpAnimOffsetUnits, 0f, jumpAnimTightenDuration).Eased(Ease.InSine));
    }

    protected override void Appear()
    {
        Transform.TurnLocallyTo(Quat.Identity, appearAnimDuration);
        Transform.MoveLocallyTo(Vec3.Zero, appearAnimDuration).WhenDone(StartBehaviour);
    }

    protected override void Detach() =>
        Tumble(detachPosOffset, detachMoveAnimDuration, detachRotOffset, detachRotateAnimDuration);

    private Tween OffsetWheels(float from, float to, float duration) =>
        Tweens.Number(this, from, to, duration, offset => wheelOffset = offset);
}
