namespace Content.Levels;

public enum BlockStyle
{
    Ground,

    /// <summary>A thin floating slab that can be passed underneath.</summary>
    Ledge,

    /// <summary>Solid, but drawn and given its colliders by the kind that laid it.</summary>
    Custom,
}

/// <summary>A piece of track, by the two ends of its top.</summary>
public sealed record TrackBlock(Vec2 From, Vec2 To, BlockStyle Style)
{
    /// <summary>Across the track.</summary>
    public const float Width = 3f;

    public const float GroundThickness = 2.8f;
    public const float LedgeThickness = 0.7f;

    /// <summary>For ground without friction, the acceleration with which it pushes the cube: 0 for ice.</summary>
    public float? SlickPush { get; init; }

    public float Length => To.X - From.X;

    public bool IsLevel => From.Y == To.Y;

    public float Thickness => Style == BlockStyle.Ledge ? LedgeThickness : GroundThickness;

    public float TopAt(float x) => Scalar.Mix(From.Y, To.Y, Scalar.Fraction(From.X, To.X, x));

    /// <summary>
    /// The underside between two x. Ground reaches down behind lower ground next to it, leaving no slit.
    /// </summary>
    public float BottomBetween(float fromX, float toX, IEnumerable<TrackBlock> track) => Style == BlockStyle.Ledge
        ? From.Y - Thickness
        : track.Where(
            other => other.Style != BlockStyle.Ledge && other.From.X <= toX + 0.1f && other.To.X >= fromX - 0.1f)
            .Min(other => MathF.Min(other.TopAt(fromX), other.TopAt(toX))) - Thickness;
}
