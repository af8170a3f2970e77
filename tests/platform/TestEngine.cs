/*
 * Wraps an engine that tests advance by hand in steps of a sixtieth of a second.
 */
namespace Tests.Platform;

/// <summary>An engine with an empty stage. Any error logged on the way fails the test.</summary>
public sealed class TestEngine : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestEngine(EngineSetup? setup = null) =>
        Engine = new Engine((setup ?? new EngineSetup()) with { Log = Log });

    public Engine Engine { get; }
    public RecordingLog Log { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Advance(Frame);
    }

    /// <summary>
    /// Rounds, because a float quotient just under 30 would otherwise lose a frame.
    /// </summary>
    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public void Click(Vec2 screenPoint)
    {
        Engine.Pointer.MoveTo(screenPoint);
        Engine.Pointer.Press();
        Engine.Pointer.Release();
        Frames(2);
    }

    public void Dispose()
    {
        // Disposed first, so that errors logged during the teardown count too.
        Engine.Dispose();
        Assert.Empty(Log.Errors);
    }
}
