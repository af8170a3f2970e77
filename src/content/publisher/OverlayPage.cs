using Content.Core;

namespace Content.Publishing;

/// <summary>A page over the whole game, which it holds still for as long as it is open.</summary>
internal sealed class OverlayPage : Component
{
    private float timeScaleFound;

    public required Canvas Canvas { get; init; }

    public static OverlayPage Create(string name)
    {
        var canvas = StandardCanvas.Create(name, OverlayOrder.PublisherPage, outlivesScene: true);
        canvas.Object.Add(new UiTarget());
        return canvas.Object.Add(new OverlayPage { Canvas = canvas });
    }

    /// <summary>The game is back in its own time when this returns.</summary>
    public void Close()
    {
        Object.Active = false;
        Object.Destroy();
        Canvas.Camera.Object.Destroy();
    }

    protected override void OnEnabled() => (timeScaleFound, GameTime.Scale) = (GameTime.Scale, 0f);

    // A panel below may finish closing and let time go on; that wish is kept for when this page closes.
    protected override void OnFrame()
    {
        if (GameTime.Scale != 0f)
            OnEnabled();
    }

    protected override void OnDisabled() => GameTime.Scale = MathF.Max(GameTime.Scale, timeScaleFound);
}
