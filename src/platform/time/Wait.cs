namespace Platform.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? isOver = null, bool isForStep = false) =>
        (Length, IsOver, IsForStep) = (seconds, isOver, isForStep);

    public static Wait NextFrame => default;

    /// <summary>Goes on after the next physics step's solve and contact events.</summary>
    public static Wait NextStep => new(0f, isForStep: true);

    internal float Length { get; }
    internal Func<bool>? IsOver { get; }
    internal bool IsForStep { get; }

    /// <summary>Waits for some game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests the condition once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
