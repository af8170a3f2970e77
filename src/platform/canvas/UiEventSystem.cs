namespace Platform.Canvases;

/// <summary>Turns the pointer into clicks and scrolls on the canvases. Without one, the interface is deaf.</summary>
public sealed class UiEventSystem : Component
{
    // A press that travels further than this inside a scroll view is a drag, and no longer a click.
    private const float DragThreshold = 24f;

    private UiButton? pressedButton;
    private UiScroll? pressedScroll;
    private Vec2 dragPoint;
    private bool isDragging;
    private UiTarget? targetAtPress;
    private UiTarget? targetOfPress;

    public static UiEventSystem? Current => Engine.Current.EventSystem;

    /// <summary>
    /// The target under the pointer. In the frame of a press or release it is the one that was there before
    /// the click took effect, so that a tap which closes a panel does not also reach the world behind it.
    /// </summary>
    public UiTarget? TargetUnderPointer =>
        Pointer.WasPressed || Pointer.WasReleased ? targetAtPress : TargetAt(Pointer.Position);

    /// <summary>The target that was under the pointer when the press under way began, wherever it is now.</summary>
    public UiTarget? TargetOfPress => Pointer.IsHeld ? targetOfPress : null;

    /// <summary>The topmost target at a screen point, if there is one.</summary>
    public static UiTarget? TargetAt(Vec2 screenPoint)
    {
        (Canvas Canvas, UiTarget Target)? top = null;
        foreach (var canvas in Engine.Current.Canvases.Members)
        {
            var isCovered = top is { } found && found.Canvas.IsAbove(canvas);
            if (!isCovered && Search(canvas.Transform, canvas.Camera, screenPoint) is { } target)
                top = (canvas, target);
        }

        return top?.Target;
    }

    protected override void OnEnabled() => Engine.Current.EventSystem ??= this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Engine.Current.EventSystem = null;
    }

    internal void Dispatch()
    {
        if (Pointer.WasPressed || Pointer.WasReleased)
            targetAtPress = TargetAt(Pointer.Position);

        if (Pointer.WasPressed)
            BeginPress();
        else if (Pointer.IsHeld)
            ContinuePress();
        else if (Pointer.WasReleased)
            EndPress();

        if (Engine.Current.Pointer.Scroll is not 0f and var notches)
            ScrollAround(TargetAt(Pointer.Position))?.Wheel(notches);
    }

    private static UiTarget? Search(SceneTransform branch, ViewCamera camera, Vec2 screenPoint)
    {
        var node = branch.Object;
        if (!node.Active || node.Find<UiGroup>() is { BlocksPointer: false } or { Alpha: <= 0f })
            return null;
        if (node.Find<UiMask>() is { Enabled: true } mask && IsInside() == mask.IsHole)
            return null;

        for (var i = branch.Children.Count - 1; i >= 0; i--)
        {
            if (Search(branch.Children[i], camera, screenPoint) is { } hit)
                return hit;
        }

        return node.Find<UiTarget>() is { Enabled: true } target && IsInside() ? target : null;

        bool IsInside() => camera.PointOn(branch, screenPoint) is { } point && node.Rect.Area.Contains(point);
    }

    private static UiScroll? ScrollAround(UiTarget? target) =>
        target?.Object.FindAbove<UiScroll>() is { Enabled: true } scroll ? scroll : null;

    private void BeginPress()
    {
        targetOfPress = targetAtPress;
        pressedButton = targetAtPress is UiButton { Responds: true } button ? button : null;
        pressedButton?.IsPressed = true;
        (pressedScroll, dragPoint, isDragging) = (ScrollAround(targetAtPress), Pointer.Position, false);
    }

    private void ContinuePress()
    {
        var travel = Pointer.Position.Y - dragPoint.Y;
        isDragging |= pressedScroll is not null && MathF.Abs(travel) > DragThreshold;
        if (isDragging && pressedScroll is { IsRunning: true })
        {
            pressedScroll.Drag(travel);
            dragPoint = Pointer.Position;
        }

        pressedButton?.IsPressed = !isDragging && TargetAt(Pointer.Position) == pressedButton;
    }

    private void EndPress()
    {
        var button = pressedButton;
        pressedScroll?.LetGo();
        (pressedButton, pressedScroll) = (null, null);
        button?.IsPressed = false;
        if (isDragging || targetAtPress != targetOfPress)
            return;
        if (button is { Responds: true })
            Log.Guard(button.OnClicked);
        else if (button is null && targetAtPress is UiButton { IsRunning: true } refusing)
            Log.Guard(refusing.OnRefused);
    }
}
