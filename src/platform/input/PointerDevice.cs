namespace Platform.Input;

/// <summary>A finger on the screen, and how far it moved since the last frame.</summary>
public readonly record struct Finger(Vec2 Position, Vec2 Movement);

/// <summary>Takes the window's mouse events and hands them to the game, at most one press or release a frame.</summary>
public sealed class PointerDevice
{
    private const float PinchGap = 600f;
    private const float PinchPerNotch = 70f;

    private readonly Queue<(bool IsDown, Vec2 Position)> changes = [];
    private readonly List<Finger> fingers = [];
    private Vec2 latestPosition;
    private bool latestIsDown;
    private float notches;

    internal Vec2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal float Scroll { get; private set; }
    internal IReadOnlyList<Finger> Fingers => fingers;

    public void MoveTo(Vec2 screenPoint) => latestPosition = screenPoint;

    public void Press() => SetButton(isDown: true);

    public void Release() => SetButton(isDown: false);

    /// <summary>The wheel stands in for a pinch: turning it away from the player spreads two fingers.</summary>
    public void TurnWheel(float notchesAway) => notches += notchesAway;

    internal void BeginFrame()
    {
        var (wasHeld, lastPosition) = (IsHeld, Position);
        (IsHeld, Position) = changes.TryDequeue(out var change) ? change : (IsHeld, latestPosition);
        WasPressed = IsHeld && !wasHeld;
        WasReleased = !IsHeld && wasHeld;
        (Scroll, notches) = (notches, 0f);

        fingers.Clear();
        if (Scroll != 0f)
        {
            var spread = new Vec2(Math.Clamp(Scroll * PinchPerNotch, -PinchGap, PinchGap) / 2f, 0f);
            var reach = new Vec2(PinchGap / 2f, 0f) + spread;
            fingers.Add(new Finger(Position - reach, -spread));
            fingers.Add(new Finger(Position + reach, spread));
        }
        else if (IsHeld)
        {
            fingers.Add(new Finger(Position, WasPressed ? Vec2.Zero : Position - lastPosition));
        }
    }

    private void SetButton(bool isDown)
    {
        if (isDown != latestIsDown)
            changes.Enqueue((latestIsDown = isDown, latestPosition));
    }
}
