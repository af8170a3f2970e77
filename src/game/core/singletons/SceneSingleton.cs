namespace SceneSingletons.Core;

/// <summary>A component of which there is only one.</summary>
public interface ISceneSingleton
{
    bool CreateNewInstanceIfNotFound();
}

/// <summary>The first component of its type is reached from anywhere; any later one destroys its own object.</summary>
public abstract class SceneSingleton<T> : Component, ISceneSingleton
    where T : SceneSingleton<T>
{
    private static T? instance;

    /// <summary>For callers that rely on the scene holding one.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance if there is one, even before its creation hook has run.</summary>
    public static T? InstanceOrNull => instance.Exists() ? instance : instance = Stage.FindFirst<T>();

    public abstract bool CreateNewInstanceIfNotFound();

    protected abstract bool IsPersistant();

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = (T)this;

        if (instance != this)
            Object.Destroy();
        else if (IsPersistant())
            Persist();
    }

    private void Persist()
    {
        Transform.Reparent(null);
        Object.KeepAcrossScenes();
    }
}
