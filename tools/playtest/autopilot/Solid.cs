using Content.Levels;

namespace Playtest.Piloting;

/// <summary>Something that the autopilot can land on or bump into, by the two ends of its top.</summary>
internal readonly record struct Solid(Vec2 From, Vec2 To, float Thickness)
{
    /// <summary>The speed at which its face throws the cube back.</summary>
    public float Rebound { get; init; }

    public bool IsSlick { get; init; }

    public float Push { get; init; }

    public static Solid Of(TrackBlock block) =>
        new(block.From, block.To, block.Style == BlockStyle.Ledge ? block.Thickness : float.PositiveInfinity)
        {
            Rebound = 4f,
            IsSlick = block.SlickPush is not null,
            Push = block.SlickPush ?? 0f,
        };

    /// <summary>A moving platform or a part of a hoop, as it stands now.</summary>
    public static Solid Of(PhysicsCollider collider)
    {
        var half = collider is BoxCollider box ? box.Size.XY / 2f : new Vec2(((SphereCollider)collider).Radius);
        var (one, other) = (End(-half.X), End(half.X));
        return one.X < other.X ? new(one, other, 2f * half.Y) : new(other, one, 2f * half.Y);

        Vec2 End(float x) => collider.Transform.ToWorld(Vec3.Right * x).XY + Vec2.UnitY * half.Y;
    }

    public float TopAt(float x) => Scalar.Mix(From.Y, To.Y, Scalar.Fraction(From.X, To.X, x));
}
