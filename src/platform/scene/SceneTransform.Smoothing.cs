namespace Platform.Scenes;

// Whatever moves during a physics step is drawn between its last two poses, so that 50 steps a second
// look smooth at any frame rate. A move made outside a step shows at once.
public partial class SceneTransform
{
    private long lastMovedInStep = -1;
    private Vec3 positionBeforeStep;
    private Quat rotationBeforeStep;

    /// <summary>The world matrix with which to draw the object in this frame.</summary>
    public Mat4 DrawnMatrix => TrySmooth(Engine.Current.Clock, out var smoothed) ? smoothed : WorldMatrix;

    public Vec3 DrawnPosition => DrawnMatrix.Translation;

    private bool TrySmooth(GameClock clock, out Mat4 matrix)
    {
        matrix = default;
        var parentIsSmoothed = Parent is not null && Parent.TrySmooth(clock, out matrix);
        var isSmoothed = lastMovedInStep == clock.StepCount;
        if (!isSmoothed && !parentIsSmoothed)
            return false;

        var local = isSmoothed
            ? Compose(
                Vec3.Lerp(positionBeforeStep, localPosition, clock.StepProgress),
                Quat.Lerp(rotationBeforeStep, localRotation, clock.StepProgress),
                localScale)
            : Compose(localPosition, localRotation, localScale);
        matrix = local * (parentIsSmoothed ? matrix : Parent?.WorldMatrix ?? Mat4.Identity);
        return true;
    }

    private void RememberPosition(Vec3 next)
    {
        if (!RememberPoseBeforeStep())
            positionBeforeStep = next;
    }

    private void RememberRotation(Quat next)
    {
        if (!RememberPoseBeforeStep())
            rotationBeforeStep = next;
    }

    private bool RememberPoseBeforeStep()
    {
        var clock = Engine.Current.Clock;

        // An object that has not been drawn yet has no earlier pose to come from.
        if (!clock.IsInStep || bornInFrame == clock.FrameCount)
            return false;

        if (lastMovedInStep != clock.StepCount)
            (lastMovedInStep, positionBeforeStep, rotationBeforeStep) = (clock.StepCount, localPosition, localRotation);
        return true;
    }

    private void ForgetLastStep() => lastMovedInStep = -1;

    private readonly long bornInFrame = Engine.Current.Clock.FrameCount;
}
