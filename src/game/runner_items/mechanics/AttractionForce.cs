namespace Gameplay.Mechanics;

/// <summary>Pulls its object towards a moving point for as long as that point exists.</summary>
public sealed class AttractionForce : Component
{
    private const float TopSpeed = 10f;

    private SceneTransform? attractionPoint;

    /// <summary>Glides onto the point in 1 / <paramref name="force"/> seconds, and stays on it.</summary>
    public void GetAttractedTo(SceneTransform attractionPoint, float force)
    {
        this.attractionPoint = attractionPoint;
        StartRoutine(Glide(force));
    }

    /// <summary>Drives a body towards the point, the faster the nearer it is.</summary>
    public void GetAttractedTo(PhysicsBody rb, SceneTransform attractionPoint, float force, float massMultiplier)
    {
        this.attractionPoint = attractionPoint;
        rb.Mass *= massMultiplier;
        StartRoutine(Drive(rb, force));
    }

    private IEnumerator<Wait> Glide(float force)
    {
        var start = Transform.Position;
        for (var progress = 0f; attractionPoint.Exists(); progress += GameTime.Delta * force)
        {
            Transform.Position = Vec3.Mix(start, attractionPoint.Position, progress);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Drive(PhysicsBody rb, float force)
    {
        while (attractionPoint.Exists())
        {
            var way = attractionPoint.Position - Transform.Position;
            rb.Velocity = way.Direction * MathF.Min(force / way.Length(), TopSpeed);
            yield return Wait.NextFrame;
        }
    }
}
