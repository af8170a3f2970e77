namespace Platform.Scenes;

/// <summary>A scene's name and the function that builds it.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>Replaces the scene by another at the end of the frame.</summary>
public sealed class SceneLoader
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private SceneDefinition? pending;
    private bool isRestartPending;

    internal SceneLoader(IReadOnlyList<SceneDefinition> scenes)
    {
        this.scenes = scenes;
        pending = scenes.Count > 0 ? scenes[0] : null;
    }

    /// <summary>Raised with the scene's name once it is built and its creation hooks have run.</summary>
    public event Action<string>? Loaded;

    public static SceneLoader Current => Engine.Current.Scenes;

    /// <summary>The name of the scene on stage; empty before the first one.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>
    /// Whether the scene on stage was begun again in place of itself by <see cref="Reload"/>: it needs what the one
    /// before held, and nothing more.
    /// </summary>
    public bool IsRestart { get; private set; }

    public void Load(string name)
    {
        pending = scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        isRestartPending = false;
    }

    /// <summary>Begins the scene on stage again, as a restart.</summary>
    public void Reload()
    {
        Load(SceneName);
        isRestartPending = true;
    }

    internal bool LoadPending(Engine engine)
    {
        if (pending is not { } scene)
            return false;

        pending = null;
        Replace(scene, engine);
        return true;
    }

    private void Replace(SceneDefinition scene, Engine engine)
    {
        engine.Stage.Clear(includingKept: false);
        engine.Lighting = new Lighting();
        SceneName = scene.Name;
        IsRestart = isRestartPending;
        Log.Guard(() => Stage.Assemble(scene.Build));
        Log.Guard(() => Loaded?.Invoke(scene.Name));
    }
}
