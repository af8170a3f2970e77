namespace Platform.Cameras;

/// <summary>Looks along its object's forward axis and draws the world's layers, then its own canvases.</summary>
public sealed class ViewCamera : Component
{
    public static ViewCamera? Main
    {
        get
        {
            foreach (var camera in Engine.Current.Cameras.Members)
            {
                if (camera.IsMain)
                    return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Cameras draw in rising order, each over the picture of those before it.</summary>
    public int Order { get; init; }

    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>The sky at the horizon; none leaves the earlier cameras' picture standing.</summary>
    public Rgba? Background { get; set; }

    /// <summary>Multiplies the background towards the top of the screen, to deepen the sky.</summary>
    public Rgba ZenithTint { get; set; } = Rgba.White;

    public bool IsOrthographic { get; init; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 300f;

    public Mat4 View => Mat4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps depth to [0, 1].</summary>
    public Mat4 Projection => IsOrthographic
        ? Mat4.CreateOrthographicLeftHanded(2f * HalfHeight * GameScreen.Aspect, 2f * HalfHeight, Near, Far)
        : Mat4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Scalar.RadiansPerDegree, GameScreen.Aspect, Near, Far);

    /// <summary>The width and height of what the camera sees at a distance in front of it.</summary>
    public Vec2 ViewSizeAt(float depth)
    {
        var halfHeight = IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView * Scalar.RadiansPerDegree / 2f);
        return new Vec2(GameScreen.Aspect, 1f) * (2f * halfHeight);
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the depth in front of the camera.</summary>
    public Vec3 ToViewport(Vec3 worldPoint)
    {
        var local = Quat.Conjugate(Transform.Rotation) * (worldPoint - Transform.Position);
        return new Vec3(local.XY / ViewSizeAt(local.Z) + new Vec2(0.5f), local.Z);
    }

    public Vec3 FromViewport(Vec3 viewportPoint)
    {
        var across = (viewportPoint.XY - new Vec2(0.5f)) * ViewSizeAt(viewportPoint.Z);
        return Transform.Position + Transform.Rotation * across.AtZ(viewportPoint.Z);
    }

    public Vec2 ToScreen(Vec3 worldPoint) => ToViewport(worldPoint).XY * GameScreen.Size;

    public Vec3 FromScreen(Vec2 screenPoint, float depth = 0f) =>
        FromViewport((screenPoint / GameScreen.Size).AtZ(depth));

    /// <summary>
    /// Where a screen point lies on an object's local x–y plane; none if that is edge-on or scaled away.
    /// </summary>
    public Vec2? PointOn(SceneTransform plane, Vec2 screenPoint)
    {
        var scale = plane.WorldScale;
        var near = FromScreen(screenPoint, Near);
        var along = FromScreen(screenPoint, Far) - near;
        var approach = Vec3.Dot(along, plane.Forward);
        if (MathF.Abs(approach) < 1e-6f || MathF.Abs(scale.X * scale.Y) < 1e-12f)
            return null;

        return plane.ToLocal(near + along * (Vec3.Dot(plane.Position - near, plane.Forward) / approach)).XY;
    }

    protected override void OnEnabled() => Engine.Current.Cameras.Join(this);

    protected override void OnDisabled() => Engine.Current.Cameras.NoteLeaver();
}
