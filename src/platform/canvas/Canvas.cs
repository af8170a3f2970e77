namespace Platform.Canvases;

/// <summary>A plane in front of a camera that fills its view and measures the <see cref="GameScreen"/>.</summary>
public sealed class Canvas : Component
{
    private (Vec3 Position, Quat Rotation, float Scale) fitted;

    public required ViewCamera Camera { get; init; }

    /// <summary>From the camera, in world units.</summary>
    public required float Distance { get; init; }

    /// <summary>A camera's canvases are drawn in rising order, and the last gets the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Makes a canvas at the top of the scene, already in place so that it can be built on.</summary>
    public static Canvas Create(string name, ViewCamera camera, float distance, int order = 0)
    {
        var root = new SceneObject(name, parent: null, isRect: true);
        root.Rect.SizeBeyondAnchors = GameScreen.Size;
        var canvas = root.Add(new Canvas { Camera = camera, Distance = distance, Order = order });
        canvas.FitToCamera();
        return canvas;
    }

    public bool IsAbove(Canvas other) => (Camera.Order, Order).CompareTo((other.Camera.Order, other.Order)) > 0;

    protected override void OnEnabled() => Engine.Current.Canvases.Join(this);

    protected override void OnDisabled() => Engine.Current.Canvases.NoteLeaver();

    internal void FitToCamera()
    {
        var view = Camera.Transform;
        var scale = Camera.ViewSizeAt(Distance).Y / GameScreen.Height;
        var fit = (view.Position + view.Forward * Distance, view.Rotation, scale);
        if (fit == fitted)
            return;

        fitted = fit;
        Transform.Place(fitted.Position, fitted.Rotation);
        Transform.LocalScale = new Vec3(fitted.Scale);
    }
}
