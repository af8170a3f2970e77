namespace Platform.Canvases;

/// <summary>
/// A window onto taller content, which is dragged, flung or wheeled up and down. Pair it with a mask.
/// </summary>
public sealed class UiScroll : UiTarget
{
    private const float UnitsPerNotch = 140f;
    private const float GlideDecay = 4f;
    private const float SlowestGlide = 5f;

    private float speed;
    private bool isHeld;

    /// <summary>A child whose anchors and pivot are at the top; at anchored y = 0 its top shows.</summary>
    public required UiRect Content { get; init; }

    private float Range => MathF.Max(0f, Content.Size.Y - Object.Rect.Size.Y);

    protected override void OnFrame()
    {
        if (isHeld || MathF.Abs(speed) < SlowestGlide)
            return;

        ScrollBy(speed * GameTime.UnscaledDelta);
        speed *= MathF.Exp(-GlideDecay * GameTime.UnscaledDelta);
    }

    protected override void OnDisabled() => (speed, isHeld) = (0f, false);

    internal void Drag(float distance)
    {
        isHeld = true;
        speed = Scalar.Mix(speed, distance / MathF.Max(GameTime.UnscaledDelta, 1e-3f), 0.5f);
        ScrollBy(distance);
    }

    internal void LetGo() => isHeld = false;

    internal void Wheel(float notchesAway) => speed -= notchesAway * UnitsPerNotch * GlideDecay;

    private void ScrollBy(float distance)
    {
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = position with { Y = Math.Clamp(position.Y + distance, 0f, Range) };
    }
}
