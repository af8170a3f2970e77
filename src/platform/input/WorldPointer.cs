/*
 * On a press, picks one listening collider and holds it until the release, so later events go to
 * it wherever the pointer moves. Dispatch reads the pointer's per-frame flags, so it belongs once
 * in each frame.
 */
namespace Platform.Input;

/// <summary>
/// Delivers presses and releases to the flat colliders in the world, whatever interface lies over them.
/// </summary>
internal sealed class WorldPointer
{
    private FlatCollider? pressed;
    private bool isOverPressed;

    public void Dispatch()
    {
        if (Pointer.WasPressed)
        {
            pressed = ListeningColliderAt(Pointer.Position);
            isOverPressed = true;
            Tell(static listener => listener.OnPointerPressed());
        }

        if (pressed is null)
            return;

        var wasOver = isOverPressed;
        // A collider that stops running counts as left and gets no click. Sliding back on before
        // the release makes a click possible again.
        isOverPressed = pressed.IsRunning && IsUnder(pressed, Pointer.Position);
        if (wasOver && !isOverPressed)
            Tell(static listener => listener.OnPointerLeft());

        if (Pointer.IsHeld)
            return;

        if (isOverPressed)
            Tell(static listener => listener.OnPointerClicked());
        // Comes after any click, and also when the pointer ends up elsewhere.
        Tell(static listener => listener.OnPointerReleased());
        pressed = null;
    }

    private static FlatCollider? ListeningColliderAt(Vec2 screenPoint)
    {
        FlatCollider? nearest = null;
        foreach (var collider in Engine.Current.FlatColliders.Members)
        {
            // The smallest Z wins; on a tie the earlier member stays.
            var isNearer = nearest is null || collider.Transform.Position.Z < nearest.Transform.Position.Z;
            if (isNearer && collider.Object.Has<IPointerListener>(out _) && IsUnder(collider, screenPoint))
                nearest = collider;
        }

        return nearest;
    }

    private static bool IsUnder(FlatCollider collider, Vec2 screenPoint)
    {
        foreach (var camera in Engine.Current.Cameras.Members)
        {
            if (camera.Sees.Contains(collider.Object.Layer)
                && camera.PointOn(collider.Transform, screenPoint) is { } point
                && collider.Area.Contains(point))
                return true;
        }

        return false;
    }

    private void Tell(Action<IPointerListener> tell)
    {
        // A listener told earlier may have destroyed the collider.
        if (!pressed.Exists())
            return;

        // Iterating over a copied list lets a listener add or remove components while it is being
        // told.
        foreach (var listener in pressed.Object.Components.OfType<IPointerListener>().ToList())
            Log.Guard(() => tell(listener));
    }
}
