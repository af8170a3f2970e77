namespace Platform;

/// <summary>Everything that the engine is given from outside: the game's scenes, and the world it runs in.</summary>
public sealed record EngineSetup
{
    /// <summary>The first one is loaded at the end of the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public LayerTable Layers { get; init; } = new();
    public ILogSink Log { get; init; } = new RecordingLog();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public IAudioOutput Audio { get; init; } = new SilentOutput();
    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();
    public IPublisher Publisher { get; init; } = new RecordingPublisher();
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();

    /// <summary>A desktop has nothing to shake.</summary>
    public IHaptics? Haptics { get; init; }

    public int Seed { get; init; }
}
