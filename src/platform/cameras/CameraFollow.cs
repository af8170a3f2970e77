namespace Platform.Cameras;

/// <summary>Keeps the virtual camera on its object at an offset from a target, lagging along each world axis.</summary>
public sealed class CameraFollow : Component
{
    // A damping time is how long the camera takes to close all but a hundredth of its distance.
    private static readonly float DecayPerDampingTime = MathF.Log(100f);

    private bool hasArrived;

    public required SceneTransform Target { get; set; }
    public required Vec3 Offset { get; set; }

    /// <summary>Seconds to catch up along x, y and z; 0 follows rigidly.</summary>
    public Vec3 Damping { get; set; }

    protected override void OnEnabled() => Object.Find<VirtualCamera>()?.Follow = this;

    protected override void OnDisabled() => Object.Find<VirtualCamera>()?.Follow = null;

    internal void Advance(float seconds)
    {
        if (!Target.IsAlive)
            return;

        var goal = Target.DrawnPosition + Offset;
        var remaining = Vec3.Exp(new Vec3(-DecayPerDampingTime * seconds) / Vec3.Max(Damping, new Vec3(1e-4f)));
        Transform.Position = hasArrived ? goal + (Transform.Position - goal) * remaining : goal;
        hasArrived = true;
    }
}
