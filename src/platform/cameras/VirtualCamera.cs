namespace Platform.Cameras;

/// <summary>A pose and a lens that the rig can give its camera; the one with the highest priority is live.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    internal CameraFollow? Follow { get; set; }

    protected override void OnEnabled() => Engine.Current.VirtualCameras.Join(this);

    protected override void OnDisabled() => Engine.Current.VirtualCameras.NoteLeaver();
}
