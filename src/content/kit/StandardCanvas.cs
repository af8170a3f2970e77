namespace Content.Kit;
/// <summary>The canvas that screens are built on: it lies around the origin, and one canvas unit is one world unit.</summary>
public static class StandardCanvas
{
    // A long lens, so that chests and coins in front of the canvas have depth without distortion.
    private const float FieldOfView = 30f;
    private const int CameraOrder = 10;

    /// <param name="name">Of the canvas.</param>
    /// <param name="order">Higher orders lie over lower ones.</param>
    /// <param name="outlivesScene">Whether the canvas and its camera survive scene loads.</param>
    public static Canvas Create(string name, int order = 0, bool outlivesScene = false)
    {
        var distance = GameScreen.Height / 2f / MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);
        var eye = new SceneObject($"{name} Camera");
        eye.Transform.Position = Vec3.Back * distance;
        var camera = eye.Add(new ViewCamera
        {
            Order = CameraOrder + order,
            Sees = LayerSet.None,
            FieldOfView = FieldOfView,
            Near = distance / 10f,
            Far = distance * 2f,
        });

        var canvas = Canvas.Create(name, camera, distance);
        if (outlivesScene)
        {
            eye.KeepAcrossScenes();
            canvas.Object.KeepAcrossScenes();
        }

        return canvas;
    }
}
