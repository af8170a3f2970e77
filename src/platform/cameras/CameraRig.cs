/*
 * Moves a real camera by choosing a virtual camera each frame and easing from a stored starting
 * view to the chosen one's current pose. The engine calls Advance after the follows have moved the
 * virtual cameras.
 */
namespace Platform.Cameras;

public enum BlendStyle
{
    Cut,
    Smooth,
}

/// <summary>Gives a camera the view of the live virtual camera, blending whenever another goes live.</summary>
public sealed class CameraRig : Component
{
    private (Vec3 Position, Quat Rotation, float FieldOfView) blendStart;
    private float blendProgress;

    public required ViewCamera Camera { get; init; }
    public BlendStyle BlendStyle { get; set; } = BlendStyle.Smooth;
    public float BlendDuration { get; set; } = 1f;
    public VirtualCamera? Live { get; private set; }

    protected override void OnEnabled() => Engine.Current.CameraRigs.Join(this);

    protected override void OnDisabled() => Engine.Current.CameraRigs.NoteLeaver();

    internal void Advance(float seconds)
    {
        // With no virtual camera running, the view stays where it was.
        if (ChooseLive() is not { } live)
            return;

        var view = Camera.Transform;
        if (live != Live)
        {
            // Taken from the real camera, not the previous virtual one, so a change halfway
            // through a blend continues without a jump.
            blendStart = (view.Position, view.Rotation, Camera.FieldOfView);
            blendProgress = Live is null || BlendStyle == BlendStyle.Cut ? 1f : 0f;
            Live = live;
        }

        // With a duration of 2, a frame of 0.5 seconds adds 0.25; a duration of 0 finishes at once
        // instead of dividing by zero.
        blendProgress = BlendDuration > 0f ? Scalar.Saturate(blendProgress + seconds / BlendDuration) : 1f;
        var t = Ease.InOutSine.Apply(blendProgress);
        view.Place(
            Vec3.Lerp(blendStart.Position, live.Transform.Position, t),
            Quat.Slerp(blendStart.Rotation, live.Transform.Rotation, t));
        Camera.FieldOfView = Scalar.Mix(blendStart.FieldOfView, live.FieldOfView, t);
    }

    // Among equals the live camera stays, so that lowering a priority alone never moves the view.
    private VirtualCamera? ChooseLive()
    {
        // A live camera that has stopped running loses its claim, and the first member with the
        // highest priority wins.
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var candidate in Engine.Current.VirtualCameras.Members)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        return best;
    }
}
