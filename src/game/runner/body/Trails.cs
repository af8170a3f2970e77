namespace Gameplay.PlayerBase.PlayerShapes;

/// <summary>Keeps its object level, however the body rolls.</summary>
public sealed class ConstantRotation : Component
{
    protected override void OnFrame() => Transform.Rotation = Quat.Identity;
}

/// <summary>Draws streaks behind a body that rises or falls fast.</summary>
public sealed class FallTrails : Component
{
    public required Trail[] trails;
    public required float openTrailsTresholdVelocity;

    private PhysicsBody? rb;

    public void Prepare(PhysicsBody body) => rb = body;

    public void EmitTrails(bool emit)
    {
        foreach (var trail in trails)
            trail.IsEmitting = emit;
    }

    protected override void OnFrame() =>
        EmitTrails(rb is not null && MathF.Abs(rb.Velocity.Y) >= openTrailsTresholdVelocity);
}

/// <summary>Sprays frost from under a body that slides on ice, the more the faster it goes.</summary>
public sealed class IceSlideTrails : Component
{
    public required SceneTransform trailsPivot;
    public required ParticleEmitter[] trails;
    public required float openTrailsTresholdVelocity;
    public required float emissionRateBySpeed;

    private PhysicsBody rb = null!;
    private bool onIce;

    public void Prepare(PhysicsBody body) => rb = body;

    public void Enable(bool enable)
    {
        onIce = enable;
        if (!enable)
            EmitTrails(0f);
    }

    public void EmitTrails(float rate)
    {
        foreach (var trail in trails)
            trail.RatePerSecond = rate;
    }

    protected override void OnFrame()
    {
        if (!onIce)
            return;
        trailsPivot.Rotation = Quat.Identity;
        var speed = MathF.Abs(rb.Velocity.X);
        EmitTrails(speed >= openTrailsTresholdVelocity ? speed * emissionRateBySpeed : 0f);
    }
}
