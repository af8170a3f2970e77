namespace Platform.Input;

/// <summary>The player's pointer in this frame.</summary>
public static class Pointer
{
    /// <summary>On the <see cref="GameScreen"/>.</summary>
    public static Vec2 Position => Device.Position;

    public static bool WasPressed => Device.WasPressed;

    /// <summary>True from the frame of the press on, and false in the frame of the release.</summary>
    public static bool IsHeld => Device.IsHeld;

    public static bool WasReleased => Device.WasReleased;
    public static IReadOnlyList<Finger> Fingers => Device.Fingers;

    private static PointerDevice Device => Engine.Current.Pointer;
}
