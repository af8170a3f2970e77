/*
 * Holds the templates for a checkpoint flag, a key in flight and a power-up's timer bar. Each
 * furnishes the root it is given and returns what its user has to drive: the whole object for the
 * first two, only the fill image for the timer.
 */
namespace Content.Hud;

/// <summary>The small pieces that the runner's interface makes as it goes.</summary>
public static class HudTemplates
{
    internal const float KeySize = 112f;

    /// <summary>Its origin is the foot of the pole.</summary>
    public static Template<SceneObject> CheckpointFlag { get; } = new("Checkpoint Flag", root =>
    {
        root.AddIcon(Icons.Flag, 60f, new Vec2(16f, 14f));
        return root;
    })
    { IsRect = true };

    public static Template<SceneObject> KeyFlight { get; } = new("Key Flight", root =>
    {
        // The turn is on the root, so the glow and the key tilt together.
        root.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, 70f);
        root.AddIcon(FxPictures.Glow, KeySize * 2.2f, tint: Palette.Yellow);
        root.AddIcon(Icons.Key, KeySize);
        return root;
    })
    { IsRect = true };

    internal static Template<UiImage> TimerBar { get; } = new("Timer Bar", root =>
    {
        root.Rect.Size = new Vec2(320f, 36f);
        var fill = root.MakeBar(Palette.Orange).Fill;
        root.AddIcon(Icons.Clock, 52f).Object.Rect.Pin(Spot.Left, new Vec2(-12f, 0f));
        return fill;
    })
    { IsRect = true };
}
