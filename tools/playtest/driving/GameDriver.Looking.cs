namespace Playtest.Driving;

// What a player would see.
public partial class GameDriver
{
    /// <summary>The texts that are shown and lie on the screen, covered or not.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. FindAll<TextLabel>().Where(label => label.Text != "" && IsShown(label)).Select(label => label.Text)];

    public bool Shows(string text) => VisibleTexts.Contains(text);

    /// <summary>The first component of a type on an active object.</summary>
    public T Find<T>()
        where T : class => Stage.FindFirst<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");

    public IReadOnlyList<T> FindAll<T>() => [.. Stage.FindAll<T>()];

    /// <summary>Whether an active object carries a component of a type.</summary>
    public bool Has<T>()
        where T : class => Stage.FindFirst<T>() is not null;

    /// <summary>Where an object's origin, or a point given from it, lies on the screen.</summary>
    public Vec2 ScreenPointOf(SceneObject target, Vec2 localPoint = default) =>
        (CameraOf(target) ?? throw Failure($"No camera sees {target}."))
            .ToScreen(target.Transform.ToWorld(localPoint.AtZ()));

    private static bool IsFadedOut(SceneObject? branch) =>
        branch is not null
        && (branch.Find<UiGroup>() is { Alpha: <= 0f } || IsFadedOut(branch.Transform.Parent?.Object));

    /// <summary>Whether a graphic is drawn on the screen, covered or not.</summary>
    public bool IsShown(Graphic graphic) =>
        graphic is { IsRunning: true, Alpha: > 0f }
        && graphic.Transform.WorldScale.X != 0f
        && !IsFadedOut(graphic.Object)
        && CameraOf(graphic.Object)?.ToViewport(graphic.Transform.Position)
            is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };

    private ViewCamera? CameraOf(SceneObject target) => target.FindAbove<Canvas>()?.Camera
        ?? Engine.Cameras.Members.ToArray()
            .Where(camera => camera.Sees.Contains(target.Layer))
            .MaxBy(camera => camera.Order);
}
