namespace Platform.Scenes;

/// <summary>A recipe for an object tree, known by the part that its maker needs: a component or the object.</summary>
public interface ITemplate<out T>
{
    string Name { get; }

    /// <summary>Builds a fresh tree. Under a parent, the template's own pose counts as a local one.</summary>
    T Make(SceneTransform? parent = null);

    /// <summary>Builds a fresh tree that is already in place when its creation hooks run.</summary>
    T Make(Vec3 position, Quat rotation, SceneTransform? parent = null);
}

/// <summary>A template written as a function that furnishes and wires an empty root object.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T>
{
    public string Name => name;

    /// <summary>Whether the root is a canvas rectangle.</summary>
    public bool IsRect { get; init; }

    public T Make(SceneTransform? parent = null) => Build(parent, pose: null);

    public T Make(Vec3 position, Quat rotation, SceneTransform? parent = null) => Build(parent, (position, rotation));

    private T Build(SceneTransform? parent, (Vec3 Position, Quat Rotation)? pose)
    {
        T made = default!;
        Stage.Assemble(() =>
        {
            var root = new SceneObject(name, parent, IsRect);
            made = build(root);
            if (pose is var (position, rotation))
                root.Transform.Place(position, rotation);
        });
        return made;
    }
}
