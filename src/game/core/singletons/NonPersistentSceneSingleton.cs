using SceneSingletons.Core;

namespace SceneSingletons;

/// <summary>A single instance that lives and dies with its scene.</summary>
public abstract class NonPersistentSceneSingleton<T> : SceneSingleton<T>
    where T : NonPersistentSceneSingleton<T>
{
    public sealed override bool CreateNewInstanceIfNotFound() => false;

    protected sealed override bool IsPersistant() => false;
}
