namespace Gameplay.Obstacles;

/// <summary>A crossbow's bolt: it flies across the track, sticks in the cube or bounces off a shield.</summary>
public sealed class Arrow : Component
{
    private const float FlightEndZ = -15f;
    private const float ReboundEndZ = 45f;

    public required PhysicsCollider col;
    public required float speed;

    /// <summary>Slides to its rest point on the bow while it grows.</summary>
    public void Tense(float duration)
    {
        Transform.MoveLocalZTo(0f, duration);
        Transform.ScaleTo(Vec3.One, duration / 3f).Eased(Ease.OutBack);
    }

    public void Fly() => new Sequence(Object).Then(Transform.MoveZTo(FlightEndZ, 1f / speed)).Call(Object.Destroy);

    public void Stick()
    {
        Tweens.Kill(Transform);
        Tweens.Kill(Object);
        Transform.LocalScale = Vec3.One;
        col.Enabled = false;
    }

    public void ShiledEncounter()
    {
        Tweens.Kill(Object);
        Transform.TurnLocallyBy(Vec3.Right * 180f, 1f).Looped();
        Transform.MoveZTo(ReboundEndZ, 7f / speed);
    }
}
