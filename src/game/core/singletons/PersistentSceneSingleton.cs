using SceneSingletons.Core;

namespace SceneSingletons;

/// <summary>A single instance that survives scene loads.</summary>
public abstract class PersistentSceneSingleton<T> : SceneSingleton<T>
    where T : PersistentSceneSingleton<T>
{
    public sealed override bool CreateNewInstanceIfNotFound() => false;

    protected sealed override bool IsPersistant() => true;
}
