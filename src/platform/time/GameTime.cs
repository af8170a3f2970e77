namespace Platform.Timing;

/// <summary>The game's own time, which stands still while the time scale is 0. All in seconds.</summary>
public static class GameTime
{
    public const float StepLength = 0.02f;

    public static float Now => (float)Clock.Apparent;

    /// <summary>The game time that this frame stands for; inside a physics step, the step's length.</summary>
    public static float Delta => Clock.IsInStep ? StepLength : Clock.FrameLength;

    public static float UnscaledDelta => Clock.UnscaledFrameLength;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The rate that the window holds frames to, also on faster monitors.</summary>
    public static int FramesPerSecond
    {
        get => Engine.Current.FramesPerSecond;
        set => Engine.Current.FramesPerSecond = value;
    }

    private static GameClock Clock => Engine.Current.Clock;
}
