/*
 * Moves a balloon and the rope to what it carries, until the balloon is handed to its disposer.
 * Prepare starts the idle motion, and OnFrame keeps the rope's end on the attachment. It ends in
 * one of two ways: Pop detaches the attachment and disposes at once, while AscendByDetach lets go,
 * climbs and disposes at the top.
 */
using Services;

namespace Gameplay.LevelObjects;

/// <summary>A balloon that carries a track cube until it is popped or the cube lets go.</summary>
public sealed class AerialItemBalloon : Component
{
    private const float ascendByDeatchUnits = 30f;
    private const float ascendByDeatchDuration = 6f;
    private const float PopEffectLifetime = 1f;

    public required PhysicsBody rb;
    public required LineView rope;

    private IAttachable? attachment;
    private Action<AerialItemBalloon>? disposer;

    public PhysicsBody RB => rb;

    public void Prepare(
        Vec3 position, AerialItemBalloonAnimationProps animationProps, IAttachable? attachment,
        Action<AerialItemBalloon>? disposer)
    {
        (this.attachment, this.disposer) = (attachment, disposer);
        Transform.Position = position;
        // Zero units turn a motion off. Both can run together because one moves only Y and the
        // other only X.
        if (animationProps.ascendUnits != 0f)
            Bob(position.Y, animationProps);
        if (animationProps.swerveUnits != 0f)
            Swerve(position.X, animationProps);
    }

    public void Pop()
    {
        attachment?.DetachByAttached();
        Dispose();
        var effect = FXProvider.GetAerialItemBalloonPopEffect();
        effect.Transform.Position = rb.Position;
        FXProvider.ReturnEffect(effect, PopEffectLifetime);
    }

    public void AscendByDetach()
    {
        // From here OnFrame leaves the rope alone, and a Pop during the climb has nothing to
        // detach.
        attachment = null;
        // Bob loops without end on the same axis and would fight the climb. This must come before
        // the new tween, or that would be killed too.
        Tweens.Kill(Transform);
        // Climbs from where the balloon is now, not from its starting height: 12 goes to 42 in 6
        // s.
        Transform.MoveYTo(Transform.Position.Y + ascendByDeatchUnits, ascendByDeatchDuration)
            .Eased(Ease.OutSine)
            .WhenDone(Dispose);
    }

    protected override void OnFrame()
    {
        // The knot is a world point but the rope's points are local, hence the conversion. When no
        // position is given, the point stays where it was.
        if (attachment is not null && attachment.TryGetAttachmentWorldPosition(out var knot))
            rope.Points[1] = rope.Transform.ToLocal(knot);
    }

    private void Dispose() => disposer?.Invoke(this);

    /// <summary>
    /// One round is wait, rise, wait, sink. It ends at the starting height, so the loop repeats
    /// without a jump.
    /// </summary>
    private void Bob(float y, AerialItemBalloonAnimationProps props) => new Sequence(Transform)
        .Pause(props.idleDuration)
        .Then(Transform.MoveYTo(y + props.ascendUnits, props.ascendDuration).Eased(Ease.InOutSine))
        .Pause(props.idleDuration)
        .Then(Transform.MoveYTo(y, props.ascendDuration).Eased(Ease.InOutSine))
        .Looped()
        .InSteps();

    /// <summary>
    /// Goes out and back with no pause, so one round lasts twice swerveDuration.
    /// </summary>
    private void Swerve(float x, AerialItemBalloonAnimationProps props) => new Sequence(Transform)
        .Then(Transform.MoveXTo(x + props.swerveUnits, props.swerveDuration).Eased(Ease.InOutSine))
        .Then(Transform.MoveXTo(x, props.swerveDuration).Eased(Ease.InOutSine))
        .Looped()
        .InSteps();
}

/// <summary>Leads from a balloon's collider to the balloon.</summary>
public sealed class AerialItemBalloonRefHolder : Component
{
    public required AerialItemBalloon balloon;

    public AerialItemBalloon Balloon => balloon;
}
