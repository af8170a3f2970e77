namespace Content.Building;

/// <summary>A camera's place, its Euler angles and its vertical field of view.</summary>
public readonly record struct CameraView(Vec3 Position, Vec3 Angles, float FieldOfView)
{
    public Quat Rotation => Quat.FromDegrees(Angles);

    /// <summary>The world height that the whole screen spans for each unit of depth.</summary>
    public float Spread => 2f * MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);

    /// <summary>The point at a depth that is drawn in the middle of the screen's width, at a height on it.</summary>
    public Vec3 PointAt(float screenY, float depth) =>
        Position + Rotation * new Vec3(0f, (screenY / GameScreen.Height - 0.5f) * Spread, 1f) * depth;
}

/// <summary>Where things stand in the building world, and how the cameras look at them.</summary>
public static class BuildingViews
{
    /// <summary>At this depth a cube that starts its flight looks as big as it did on the board.</summary>
    public const float BoardDepth = 50f;

    private const float FieldOfView = 36f;

    // The band of the screen between the counters and the top row, which a structure being built fills.
    private const float BandMiddle = 1500f;
    private const float BandHeight = 620f;

    public static CameraView Area { get; } = LookingAt(new Vec3(0f, -2.4f, 0f), pitch: 40f, distance: 53f);
    public static CameraView Map { get; } = LookingAt(new Vec3(0f, 0.8f, 0f), pitch: 40f, distance: 48f);

    /// <summary>For a zone at the origin.</summary>
    public static CameraView Zone { get; } = LookingAt(new Vec3(0f, 2f, 0f), pitch: 38f, distance: 23f);
    public static Vec3 ZoneOffset => Zone.Position;

    public static CameraView Structure { get; } = LookingAt(new Vec3(48f, 0f, 0f), pitch: 30f, distance: 36f);
    public static CameraView StructureComplete { get; } = Structure with { Angles = new Vec3(19f, 0f, 0f) };
    public static Vec3 StructureCompleteFx => StructureComplete.PointAt(GameScreen.Height / 2f, 26f);
    public static Vec3 StructureBackdrop => new(48f, 0f, 22f);
    public static Vec3 StructureTurn => new(0f, 27f, 0f);

    /// <summary>
    /// Where a structure's foot must be for it to fill its view: nearer for a small one, further for a big one.
    /// </summary>
    public static (Vec3 WhileBuilt, Vec3 WhenFinished) Frame(Vec3 size)
    {
        var breadth = new Vec2(size.X, size.Z).Length();
        var middle = Vec3.Up * (size.Y / 2f - 0.5f);
        var heightSeen = size.Y + 0.3f * breadth + 1.1f;
        var building = Structure.PointAt(BandMiddle, DepthToFit(heightSeen, BandHeight));
        var finished = StructureComplete.PointAt(840f, DepthToFit(MathF.Max(breadth + 2.5f, size.Y + 1f), 860f));
        return (building - middle, finished - middle);
    }

    public static void Light() => Lighting.Current.ShadowDistance = 68f;

    private static float DepthToFit(float length, float screenLength) =>
        length * GameScreen.Height / screenLength / Structure.Spread;

    private static CameraView LookingAt(Vec3 target, float pitch, float distance) =>
        new(target + Quat.FromDegrees(pitch, 0f, 0f) * Vec3.Back * distance, new Vec3(pitch, 0f, 0f), FieldOfView);
}
