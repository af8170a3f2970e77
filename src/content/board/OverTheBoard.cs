namespace Content.MergeBoard;

/// <summary>Has a flying cube drawn in front of the board until it is clear of it.</summary>
public sealed class OverTheBoard : Component
{
    // On the screen: the tray's top edge, and the reach of a cube above its own middle.
    private const float ClearHeight = 1040f + 150f;

    public required SceneObject Model { get; init; }

    /// <summary>A second eye in the building camera's place, which draws after the board's.</summary>
    public static void AddCamera(ViewCamera buildingCamera, float fieldOfView) =>
        buildingCamera.Object.AddChild("Flight Camera").Add(new ViewCamera
        {
            Order = 2,
            Sees = LayerSet.Of(GameLayers.OverBoard),
            FieldOfView = fieldOfView,
        });

    protected override void OnCreate() => Model.Layer = GameLayers.OverBoard;

    protected override void OnFrame()
    {
        if (ViewCamera.Main?.ToScreen(Transform.Position).Y < ClearHeight)
            return;

        Model.Layer = GameLayers.Default;
        Enabled = false;
    }
}
