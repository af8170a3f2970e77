namespace Platform.Cameras;

/// <summary>The screen as the game sees it, origin bottom left, whatever the size of the window.</summary>
public static class GameScreen
{
    public const float Width = 1080f;
    public const float Height = 1920f;
    public const float Aspect = Width / Height;

    public static Vec2 Size => new(Width, Height);
}
